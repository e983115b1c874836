namespace Zarvo.Findgrid;

public sealed partial class WordBoard
{
    private const float MinShareRevealed = 0.05f;

    /// <summary>At the hardest difficulty, a level that would show more than this shows nothing.</summary>
    private const float MaxShareRevealedWhenHardest = 0.25f;

    private const int HardestDifficulty = 2;

    /// <summary>The placed letters, with a random letter of the alphabet in every empty cell.</summary>
    public char[,] boardFill()
    {
        string alphabet = Game.GameLocalization.alphabet;
        return Grid(level.height, level.width, (row, column) =>
        {
            // Drawn for every cell, so that the placement does not shift the later draws.
            char filler = alphabet[Game.LevelRnd.Next(alphabet.Length)];
            return board[row, column].letter == WordTile.Empty ? filler : board[row, column].letter;
        });
    }

    public void boardCopy(char[,] boardAux)
    {
        foreach (var tile in Cells.Where(tile => tile.letter == WordTile.Empty))
            tile.letter = boardAux[tile.position.x, tile.position.y];
    }

    public void SetWordTilesReady()
    {
        wordTiles = [.. Cells];
        foreach (var tile in wordTiles)
            tile.used = tile.hasLetter = tile.letter != WordTile.Empty;
    }

    /// <summary>Picks the letters of each word that the word list shows from the start.</summary>
    public void SetWordsReady()
    {
        foreach (string word in words)
        {
            var shown = new bool[word.Length];
            int count = Math.Min(word.Length, (int)MathF.Ceiling(GetDynamicRatioToRevealLetters() * word.Length));
            while (shown.Count(isShown => isShown) < count)
                shown[Game.LevelRnd.Next(word.Length)] = true;
            wordLettersRevealed.Add(shown);
        }
    }

    /// <summary>The share of letters shown from the start: the level's own at most, and less for a player rich in coins.</summary>
    public float GetDynamicRatioToRevealLetters()
    {
        float share = Math.Clamp((level.revealedLetters + BalancingPercent()) / 100f, MinShareRevealed, 1);
        share = Math.Min(share, level.revealedLetters / 100f);
        if (share > MaxShareRevealedWhenHardest && Game.PlayerInfo.difficultyLevel >= HardestDifficulty)
            return Game.LevelRnd.Next(0); // Always 0, but a step of the generator that seeded boards count on.
        return share;
    }

    private int BalancingPercent()
    {
        var settings = Game.GameSettings;
        int coins = Game.PlayerInfo.hardCurrencyBalance;
        int price = settings.hintPrice;
        return level.levelGlobalPosition <= settings.minBoardsToBalanceDifficulty ? 0
            : coins < price * settings.multiplierMinPowerUpPriceDifficulty ? settings.ratioToHighDecreaseDifficulty
            : coins < price * settings.multiplierMidLowPowerUpPriceDifficulty ? settings.ratioToDecreaseDifficulty
            : coins > price * settings.multiplierMaxHighPowerUpPriceDifficulty ? -settings.ratioToMaxIncreaseDifficulty
            : coins > price * settings.multiplierMaxLowPowerUpPriceDifficulty ? -settings.ratioToHighIncreaseDifficulty
            : coins > price * settings.multiplierMidHighPowerUpPriceDifficulty ? -settings.ratioToIncreaseDifficulty
            : 0;
    }
}
