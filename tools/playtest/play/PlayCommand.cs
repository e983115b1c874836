using System.CommandLine;

namespace Findgrid.Playtesting;

internal static class PlayCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--save-dir") { Description = "The save folder to play on in.", Required = true };
        var levels = new Option<int>("--levels") { Description = "How many more levels to play.", Required = true };
        var language = CommonOptions.Language();
        var command = new Command("play", "Plays levels through pointer input, and fails on any error report or when it is stuck.")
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
            for (int played = 0; played < given.GetValue(levels); played++)
                Console.WriteLine($"Completed level {player.PlayLevel()}.");
            game.Quit();
        });
        return command;
    }
}
