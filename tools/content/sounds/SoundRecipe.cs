namespace Findgrid.Content;

/// <summary>A sound as written in data/sounds: a heading, then its notes.</summary>
/// <param name="Peak">The loudest sample, as a share of full scale.</param>
/// <param name="LoopLength">For a sound that repeats, the seconds after which it does.</param>
public sealed record SoundRecipe(SourceLine Heading, string Name, float Peak, float? LoopLength, IReadOnlyList<SourceLine> Lines)
{
    public IReadOnlyList<Note> Notes { get; } = [.. Lines.Select(Note.Parse)];

    public static IEnumerable<SoundRecipe> Read(string file)
    {
        var lines = SourceLine.Read(file).ToList();
        for (int at = 0; at < lines.Count;)
        {
            var recipe = Parse(lines[at], [.. lines.Skip(at + 1).TakeWhile(line => line.Words[0] != "sound")]);
            at += 1 + recipe.Lines.Count;
            yield return recipe;
        }
    }

    private static SoundRecipe Parse(SourceLine heading, SourceLine[] notes)
    {
        if (heading.Words is not ["sound", var name, "peak", var peak, .. ([] or ["loop", _]) and var loop])
            throw heading.Fault("expected 'sound NAME peak LEVEL', and 'loop SECONDS' after it if it repeats");
        if (notes.Length == 0)
            throw heading.Fault($"'{name}' has no notes");

        float? loopLength = loop is [_, var seconds] ? heading.ParseNumber(seconds, "loop", 0.1f, 10) : null;
        return new SoundRecipe(heading, name, heading.ParseNumber(peak, "peak", 0.01f, 1), loopLength, notes);
    }
}
