/*
 * Plays one level in the real window, then runs as many kill trials as asked for in the same save
 * folder. PlayLevel comes first and throws unless the level was saved, so no trial starts after a
 * failed level. Each trial goes on from the saves that the one before it left, and a failed one
 * skips the rest.
 */
using System.CommandLine;

namespace Findgrid.Playtesting;

internal static class WindowCommand
{
    public static Command Create()
    {
        var executable = new Option<FileInfo>("--game") { Description = "The game's executable.", Required = true }
            .AcceptExistingOnly();
        var folder = new Option<string>("--save-dir") { Description = "The save folder to play on in.", Required = true };
        var kills = new Option<int>("--kills") { Description = "How often to kill the game while it plays on." };
        var seed = new Option<int>("--seed") { Description = "Decides the moments of the kills." };
        var size = CommonOptions.Size();
        var command = new Command("window", "Drags a level to its end in the real window, on the X display and with xdotool.")
        {
            executable, folder, kills, seed, size,
        };

        command.SetAction(given =>
        {
            string game = given.GetRequiredValue(executable).FullName;
            string saves = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            PlayLevel(game, saves, given.GetValue(size));

            // One trial serves all the kills, so its dice roll on from kill to kill and
            // CommitsInterrupted adds up.
            var trial = new KillTrial(game, saves, given.GetValue(size), new SeededRandom(given.GetValue(seed)));
            for (int kill = 1; kill <= given.GetValue(kills); kill++)
                Console.WriteLine($"Kill {kill} lost nothing: {trial.PlayAndKill()} ({trial.CommitsInterrupted} commits cut).");
        });
        return command;
    }

    private static void PlayLevel(string executable, string folder, (int, int) size)
    {
        // Read before the game starts, because the check below wants exactly one level more: from
        // 4, only 5 passes.
        int before = new SavedPlay(folder).LevelsCompleted;
        var gestures = Rehearsal.Play(folder, size, levels: 1);
        using var game = new RealGame(executable, folder, size);
        new WindowPlayer(game).Perform(gestures);

        if (game.Complaint is { } complaint)
            throw new PlaytestException($"The game in the window {complaint}.");
        // Perform also returns when the game has ended early, so its return alone proves nothing.
        // SavedPlay reads the files when it is constructed, hence a new one here.
        if (!game.IsRunning || new SavedPlay(folder).LevelsCompleted != before + 1)
            throw new PlaytestException("The game in the window did not complete its level.");
        Console.WriteLine($"Dragged a level to its end: {new SavedPlay(folder)}.");
    }
}
