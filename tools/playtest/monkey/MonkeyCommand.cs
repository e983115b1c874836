/*
 * Plays a row of consecutive seeds through Monkey.Run and turns the outcome into console lines and
 * an exit code. Create declares the options and a handler that reads them when the command is
 * invoked. A seed that fails is printed to the error stream and the next one is played, while
 * clean reports gather in a list that feeds the summary and the exit code.
 */
using System.CommandLine;

namespace Findgrid.Playtesting;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the save, the machine and every move.", Required = true };
        var frames = new Option<int>("--frames") { Description = "How long to play each seed.", Required = true };
        var runs = new Option<int>("--runs") { Description = "How many seeds to play, counting up.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Print every move." };
        var pictures = new Option<string>("--out") { Description = "A folder for a picture of each failure." };
        var command = new Command("monkey", "Mistreats the game at random, and fails when it breaks or can no longer be played.")
        {
            seed, frames, runs, trace, pictures,
        };

        command.SetAction(given =>
        {
            List<MonkeyReport> clean = [];
            // Range takes a start and a count: --seed 7 with --runs 3 plays 7, 8 and 9.
            foreach (int next in Enumerable.Range(given.GetValue(seed), given.GetValue(runs)))
            {
                try
                {
                    string? picture = given.GetValue(pictures) is { } folder ? Path.Combine(folder, $"{next}.png") : null;
                    clean.Add(Monkey.Run(next, given.GetValue(frames), given.GetValue(trace) ? Console.WriteLine : null, picture));
                    Console.WriteLine($"Seed {next}, {clean[^1]}");
                }
                catch (PlaytestException failure)
                {
                    // Monkey.Run wraps whatever is thrown during play in this type, so a crash in
                    // the game does not stop the remaining seeds.
                    Console.Error.WriteLine(failure.Message);
                }
            }

            var visited = clean.SelectMany(run => run.Visited).Distinct().Order();
            Console.WriteLine($"{clean.Count} of {given.GetValue(runs)} clean: {clean.Sum(run => run.Frames)} frames, "
                + $"{clean.Sum(run => run.Levels)} levels, through {string.Join(' ', visited)}");
            return clean.Count == given.GetValue(runs) ? 0 : 1;
        });
        return command;
    }
}
