/*
 * Builds the tour command, whose action turns the parsed options into one Tour, walks it and
 * reports through standard error and the exit code.
 */
using System.CommandLine;

namespace Findgrid.Playtesting;

internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string>("--only") { Description = $"Walks only the legs named so: {string.Join(", ", Tour.LegNames)}." };
        var (language, size) = (CommonOptions.Language(), CommonOptions.Size());
        var command = new Command("tour", "Writes a PNG of every screen and popup.") { folder, language, size, only };
        command.SetAction(given =>
        {
            var options = new PlaytestOptions { Language = given.GetRequiredValue(language), Size = given.GetValue(size) };
            // Walk matches the option as a part of a leg's name, ignoring case, so "load" picks
            // Loading and one value can pick several legs.
            var problems = new Tour(options, given.GetRequiredValue(folder)).Walk(given.GetValue(only) ?? "");
            foreach (string problem in problems)
                Console.Error.WriteLine(problem);
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
