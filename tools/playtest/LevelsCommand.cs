/*
 * Starts a separate game for each requested number, from a save whose next level is that one, and
 * writes one PNG per level into the chosen folder.
 */
using System.CommandLine;

namespace Findgrid.Playtesting;

/// <summary>Pictures of chosen levels as a player meets them, to judge their drawings at the size they are played.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the PNGs.", Required = true };
        var numbers = new Option<int[]>("--numbers")
        {
            Description = "The levels to show.",
            Required = true,
            AllowMultipleArgumentsPerToken = true
        };
        var (language, size) = (CommonOptions.Language(), CommonOptions.Size());

        var command = new Command("levels", "Takes a picture of each chosen level, its words still to find.")
        {
            folder, numbers, language, size,
        };
        command.SetAction(given =>
        {
            var options = new PlaytestOptions { Language = given.GetRequiredValue(language), Size = given.GetValue(size) };
            foreach (int number in given.GetRequiredValue(numbers))
            {
                // Disposed at the end of each round, so one game is gone before the next starts.
                using var game = Playtest.StartInLevel(Saves.AtLevel(number), options);
                // Compares with the level the game really opened, so that no picture gets the
                // wrong number in its name. Pictures taken before the failure stay.
                if (game.LevelNumber != number)
                    throw new PlaytestException($"Level {number} opened as level {game.LevelNumber}");
                // Padded to three digits, so level 7 becomes "level_007.png" and sorts before
                // level 12.
                game.TakePicture(Path.Combine(given.GetRequiredValue(folder), $"level_{number:000}.png"));
            }
        });
        return command;
    }
}
