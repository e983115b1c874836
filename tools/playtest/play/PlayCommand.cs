/*
 * Lets an AutoPlayer play on in a save folder, printing each level as it is completed. The handler
 * set up in Create starts the game, plays until the count or the map runs out, then prints the
 * coin totals and quits. It catches no failure, so the totals appear only when nothing was thrown
 * while playing.
 */
using System.CommandLine;

namespace Findgrid.Playtesting;

internal static class PlayCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--save-dir") { Description = "The save folder to play on in.", Required = true };
        var levels = new Option<int?>("--levels") { Description = "How many more levels to play; without it, all that are left." };
        var language = CommonOptions.Language();
        var command = new Command("play", "Plays levels by pointer, and fails on an error report, on unexplained coins or when stuck.")
        {
            folder, levels, language,
        };

        command.SetAction(given =>
        {
            string code = given.GetRequiredValue(language);
            var options = new PlaytestOptions { SaveFolder = given.GetRequiredValue(folder), Language = code };

            // A saved choice of language would win over the system's.
            bool chosen = given.GetResult(language) is { Implicit: false };
            using var game = Playtest.Start(chosen ? Saves.None.InLanguage(code) : Saves.None, options);
            var player = new AutoPlayer(game);
            // Without --levels the value is null, which no int equals, so only the end of the map
            // stops the loop. With 0 nothing is played.
            for (int played = 0; played != given.GetValue(levels) && player.NextLevel is not null; played++)
                Console.WriteLine($"Completed level {player.PlayLevel()}.");
            if (player.NextLevel is null)
                game.OpenMap();

            Console.WriteLine($"{player.Ledger.Earned} coins earned and {player.Ledger.Spent} spent, all accounted for. "
                + (player.NextLevel is { } next ? $"Level {next} is next." : "The map has nothing left."));
            game.Quit();
        });
        return command;
    }
}
