/*
 * Opens an ordinary level, replaces it with one built from the options, finds some of its words
 * and writes a picture of the result. The option objects are made first, since the action uses
 * them as keys to read the values.
 */
using System.CommandLine;

namespace Findgrid.Playtesting;

internal static class ScreenshotCommand
{
    public static Command Create()
    {
        var file = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var words = new Option<string[]>("--words")
        {
            Description = "The words to hide.",
            Required = true,
            AllowMultipleArgumentsPerToken = true
        };
        var picture = Setting("--picture", "The name of a level's picture.", "level_001");
        // The defaults make a grid of 8 by 8; the type of each default also sets the type that its
        // option parses.
        var (width, height) = (Setting("--columns", "The grid's width.", 8), Setting("--rows", "The grid's height.", 8));
        var revealed = Setting("--revealed", "The percentage of letters shown in the word list.", 30);
        var coins = Setting("--coins", "Coins hidden in the word list.", 0);
        var directions = Setting("--directions", "How the words may run.", ScreenshotsGameCreator.DirectionsSelector.All);
        var found = Setting("--found", "How many of the words are found before the picture is taken.", 0);
        var seed = Setting("--seed", "The board's seed; -1 draws one.", -1);
        var (language, size) = (CommonOptions.Language(), CommonOptions.Size());

        var command = new Command("screenshot", "Takes a picture of a level made of chosen words, for a store page.")
        {
            file, words, picture, width, height, revealed, coins, directions, found, seed, language, size,
        };
        command.SetAction(given =>
        {
            var options = new PlaytestOptions { Language = given.GetRequiredValue(language), Size = given.GetValue(size) };
            // The save for level 40 has the tutorials up to there marked as done, and the largest
            // int as the least number of boards for ads is a threshold that no count can pass.
            using var game =
                Playtest.StartInLevel(Saves.AtLevel(40).WithSetting(nameof(Settings.minBoardsForAds), int.MaxValue), options);
            // Words are put in capitals by invariant rules, so the result does not depend on the
            // culture of the machine.
            game.StartScreenshotLevel(new ScreenshotsGameCreator
            {
                words = [.. given.GetRequiredValue(words).Select(word => word.ToUpperInvariant())],
                imageID = given.GetRequiredValue(picture),
                levelWidth = given.GetValue(width),
                levelHeight = given.GetValue(height),
                amountRevealedLetters = given.GetValue(revealed),
                amountHiddenCoins = given.GetValue(coins),
                levelDirections = given.GetValue(directions),
                seed = given.GetValue(seed),
            });
            // The order matters: the words are found on the new board, the game then runs on for a
            // while, and the picture comes last.
            game.FindWords(given.GetValue(found));
            game.Wait(3);
            game.TakePicture(given.GetRequiredValue(file));
        });
        return command;
    }

    /// <summary>
    /// T is inferred from the default, so 8 gives an Option&lt;int&gt; and DirectionsSelector.All
    /// an option of that enum. An omitted option yields the default, which is why the action needs
    /// no fallbacks.
    /// </summary>
    private static Option<T> Setting<T>(string name, string description, T standard) =>
        new(name) { Description = description, DefaultValueFactory = _ => standard };
}
