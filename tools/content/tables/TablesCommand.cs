using System.CommandLine;

namespace Findgrid.Content;

/// <summary>The <c>tables</c> command, run by hand after a change to the subjects, the packs or the difficulty curve.</summary>
public static class TablesCommand
{
    public static Command Create()
    {
        var command = new Command("tables", "Plans missing levels, then writes the level, pack, milestone and word tables.");
        command.SetAction(_ => Run(Repository.Find()));
        return command;
    }

    /// <summary>Every table as the sources now give it. Listed levels stay as they are: players have saved boards of them.</summary>
    public static IEnumerable<(string Path, string Text)> Plan(Repository repository)
    {
        SubjectCatalog catalog = SubjectCatalog.Load(repository);
        var planner = new LevelPlanner(catalog);
        string list = repository.Data(LevelPicture.ListFile);
        foreach (SourceLine line in SourceLine.Read(list))
            planner.Keep(line);

        while (planner.Pictures.Count < PackPlan.Journey[^1].LastPosition)
        {
            if (!planner.TryPlanNext())
                throw new SourceException(list, 1, $"no theme has enough fitting subjects for level {planner.Pictures.Count + 1}");
        }

        return GameTables.Write(catalog, planner.Pictures);
    }

    private static void Run(Repository repository)
    {
        foreach ((string path, string text) in Plan(repository))
            repository.WriteData(path, text);
    }
}
