/*
 * Checks the pot that collects extra words: the message when it fills, the list behind it, and the
 * multipliers that raise its pay. Most tests start from WithRoomForOneWord, where a single word
 * fills the pot, so the full state is one drag away. PayOfThePot finishes the level and catches
 * what the pot pays. VideoOfferTests uses both helpers too.
 */
using Findgrid.Tests.Board;

namespace Findgrid.Tests.Shop;

public class WordPotTests
{
    private const string FullToast = "txt_board_message_word_pot_full";

    [Fact]
    public void TheWordThatFillsThePotIsCelebratedOnceAndTheToastOpensTheList()
    {
        using var game = WithRoomForOneWord(out var words);
        game.DragWord(words[0]);
        game.Wait(1.3f);
        // The toast is held back: absent after 1.3 seconds, present by 1.9.
        Assert.False(game.Shows(FullToast));
        game.Wait(0.6f);
        Assert.True(game.Shows(FullToast));

        game.Click("toast tap");
        game.WaitForPopup("pot");
        Assert.Equal([words[0]], game.Visible<WordPotElementUI>().Select(row => row.Word.Text));
        game.Back();
        game.Settle();

        // The pot is already full, so another extra word must not celebrate again; the sound count
        // at the end confirms it.
        game.DragWord(words[1]);
        game.Wait(0.5f);
        Assert.False(game.Shows(FullToast));
        game.DragWord(words[0]);
        game.Wait(0.5f);
        Assert.True(game.Shows("txt_board_message_word_pot_already_found"));
        Assert.Equal(1, game.TimesPlayed("word_pot_full"));
    }

    [Fact]
    public void TheStarThatFliesIntoThePotPushesNoButtonAside()
    {
        using var game = Farm.Start();
        var help = game.Find("ask for help");
        var place = help.WorldRect;
        game.DragWord("TEA");
        // Compares before each step, so even a shift lasting a single frame of the star's flight
        // fails the test.
        for (int frame = 0; frame < 150; frame++, game.Step())
            Assert.Equal(place, help.WorldRect);
        Assert.Equal(["TEA"], game.Board.potWords);
    }

    [Fact]
    public void OnceTheLastWordIsFoundTheToastNoLongerOffersToDoubleThePot()
    {
        using var game = WithRoomForOneWord(out var words);
        // Leaves one board word unfound, so the level is still open when the pot fills. Finding
        // that word while the toast is showing must turn the toast's tap into nothing.
        game.FindWords(game.Board.words.Length - 1);
        game.DragWord(words[0]);
        game.WaitUntil(() => game.Shows(FullToast));
        game.DragWord(game.Board.words.Except(game.FoundWords).Single());
        game.Click("toast tap");
        Assert.Null(game.Popup);
    }

    [Theory]
    [InlineData("word_pot_0012_0001", 2, 1)]
    [InlineData("word_pot_0013_0001", 3, 0)]
    public void ABoughtMultiplierMarksThePotAndMultipliesItsPay(string sku, int multiplier, int offersLeft)
    {
        using var game = WithRoomForOneWord(out var words);
        game.DragWord(words[0]);
        game.Click("wordPot");
        game.WaitForPopup("pot");
        game.Buy(sku);
        // Buying x2 still leaves the step to x3 on offer, while x3 leaves nothing more to sell.
        Assert.Equal(offersLeft, game.Visible<WordPotPopUpInAppButton>().Count());
        Assert.Single(game.Visible<Image>(), image => image.Sprite == Assets.Sprite($"Sprites/img_coins_170_x{multiplier}"));
        game.Back();
        game.Wait(2);
        Assert.Single(game.Visible<Image>(), image => image.Sprite == Assets.Sprite($"Sprites/img_multiplier_x{multiplier}"));
        Assert.True(game.Shows("txt_board_message_word_pot_full_doubled"));

        // The pot holds one word worth 1, so the pay equals the multiplier.
        Assert.Equal(multiplier, PayOfThePot(game));
    }

    /// <summary>A level whose grid spells at least two extra words, with a pot that holds only one.</summary>
    internal static Playtest WithRoomForOneWord(out List<string> words)
    {
        var game = Playtest.StartInLevel(Shopper.Regular);
        // Set on the level after it has started, and before any word is dragged.
        game.Find<GameManager>().CurrentLevel()!.maxNumberHiddenWords = 1;
        words = game.BonusWords();
        // Stops with a clear message if the grid cannot serve the tests, which need one word to
        // fill the pot and another to try afterwards.
        Assert.True(words.Count >= 2, "This seed's grid spells too few extra words.");
        return game;
    }

    internal static int PayOfThePot(Playtest game)
    {
        int pay = 0;
        game.FinishLevel();
        // Keeps the first amount above zero and ignores later additions, so other coins paid after
        // the pot do not change the result.
        game.Find<GameManager>().OnHardCurrencyAdded += (_, coins, _, _, _, _) => pay = pay == 0 ? coins : pay;
        game.WaitUntil(() => pay > 0);
        return pay;
    }
}
