namespace Findgrid.Content;

/// <summary>A kind of scene: its backdrop, how many things each place holds, and what may appear in it.</summary>
public sealed record Theme(string Name, IReadOnlyDictionary<Place, int> Room, IReadOnlyList<Subject> Subjects)
{
    /// <summary>Reads "name | sky 3, ground 7 | subject subject ...".</summary>
    public static Theme Parse(SourceLine line, IReadOnlyDictionary<string, Subject> known)
    {
        string[] fields = line.Fields(3);
        var room = new Dictionary<Place, int>();
        foreach (string entry in fields[1].Split(',', StringSplitOptions.TrimEntries))
        {
            if (entry.Split(' ') is not [var place, var count])
                throw line.Fault($"expected a place and a count, not '{entry}'");

            room[line.ParseName<Place>(place, "place")] =
                (int)line.ParseNumber(count, "count", 1, LevelPicture.MostSubjects);
        }

        Subject[] subjects = line.ParseSubjects(fields[2], known);
        if (subjects.FirstOrDefault(subject => !room.ContainsKey(subject.Place)) is { } homeless)
            throw line.Fault($"'{homeless.Id}' belongs in a place that this theme lacks: {homeless.Place}");

        return new Theme(fields[0], room, subjects);
    }
}
