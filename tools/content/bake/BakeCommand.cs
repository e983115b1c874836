/*
 * Defines the bake command, which plans every job first and then lets one Oven per output folder
 * make those that are out of date.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Findgrid.Content;

/// <summary>The <c>bake</c> command, which the build runs whenever a source has changed.</summary>
public static class BakeCommand
{
    public static Command Create()
    {
        var command = new Command("bake", "Bakes fonts, pictures and sounds into artifacts/content, icons into artifacts/icons.");
        command.SetAction(_ => Run(Repository.Find()));
        return command;
    }

    private static void Run(Repository repository)
    {
        var watch = Stopwatch.StartNew();
        var artwork = new Artwork(repository);
        // Spreading the plans into an array runs them here, so a source fault found while planning
        // stops the bake before an oven changes its folder.
        BakeJob[] jobs =
        [
            .. FontJobs.Plan(repository),
            .. SpriteJobs.Plan(repository, artwork),
            .. LandscapeJobs.Plan(repository, artwork),
            .. PictureJobs.Plan(repository, artwork),
            .. SoundJobs.Plan(repository),
        ];
        BakeJob[] icons = [.. AppIconJobs.Plan(repository, artwork)];
        // Each oven deletes files that its own jobs don't name, so it must get the full list for
        // its folder. The sum counts only files that were made anew.
        int made = new Oven(repository.Baked).Bake(jobs) + new Oven(repository.AppIcons).Bake(icons);
        Console.WriteLine($"Baked {made} of {jobs.Length + icons.Length} files in {watch.Elapsed.TotalSeconds:0.0} s.");
    }
}
