/*
 * Turns a seed into a starting save and the options of the machine to play it on. Draw takes the
 * kind of player from the seed itself and the details from the dice, first for the save and then
 * for the options. The draws share one sequence, so adding, removing or moving one changes what
 * later ones yield for the same seed.
 */
namespace Findgrid.Playtesting;

/// <summary>The save and the machine that a seed stands for.</summary>
internal sealed record Habitat(int Level, Saves Saves, PlaytestOptions Options)
{
    public static readonly (int, int)[] WindowSizes = [(540, 960), (360, 640), (600, 800), (405, 945), (1280, 720), (240, 240)];

    /// <summary>What the game shows once, and a save may still have ahead of it.</summary>
    private static readonly string[] Introductions =
    [
        nameof(Player.freeCoinsPopUpCompleted), nameof(Player.difficultySelectionPopUpCompleted),
        nameof(Player.hourlyPuzzleTutorialCompleted), nameof(Player.backwardsTutorialCompleted),
        nameof(Player.wordPotTutorialCompleted), nameof(Player.hiddenCoinsTutorialCompleted),
    ];

    public static Habitat Draw(int seed, SeededRandom dice)
    {
        const int EarlyLevels = 36;
        // The seed's two lowest bits choose the case, so four seeds in a row cover all four: 4
        // gives a new player, 5 an early level, 6 a later one, 7 the end of the map.
        int last = Saves.LastLevel;

        // By turns: a new player, one among the tutorials, one anywhere, and one at or past the end of the map.
        int level = (seed & 3) switch
        {
            0 => 0,
            1 => dice.Next(2, EarlyLevels),
            2 => dice.Next(EarlyLevels, last),
            _ => last + dice.Next(-1, 2),
        };
        var saves = level == 0 ? Saves.None : Saves.AtLevel(level).WithCoins(dice.Pick(0, 80, 600, 20_000)).WithHints(dice.Next(3));
        // A new player has no save to vary, so level 0 skips these draws and reaches the options
        // earlier in the sequence.
        if (level > 0)
        {
            saves = dice.OneIn(2) ? saves.WithGiftsDue() : saves;
            saves = saves.WithPlayer(nameof(Player.numOfBoardsPlayedToday), dice.Next(6))
                .WithPlayer(nameof(Player.hiddenCoinsPotAmount), dice.Next(11))
                .WithPlayer(nameof(Player.hiddenCoinsPotHammersBalance), dice.Next(3));
            // The dice are asked once per introduction; those not picked stay as the save has
            // them.
            foreach (string introduction in Introductions.Where(_ => dice.OneIn(5)))
                saves = saves.WithPlayer(introduction, false);
        }

        // Initializers run in written order, so their order is part of what a seed means.
        return new Habitat(level, saves, new PlaytestOptions
        {
            Seed = seed,
            Language = dice.Pick([.. Languages.All]),
            Size = dice.Pick(WindowSizes),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(dice.Next(-11, 13)), null, null),
            Build = dice.Pick(new BuildValues(), new BuildValues { StoreKind = StoreKind.AppStore }, Builds.PlayStore),
            Device = new Device { MemoryMegabytes = dice.Pick(1024, 8192, 8192) },
        });
    }

    public override string ToString() => $"{(Level == 0 ? "new" : $"level {Level}")}, {Options.Language}, {Options.Build.StoreKind}";
}
