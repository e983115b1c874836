namespace Findgrid.Content;

/// <summary>One line of a recipe. Times are in seconds; the pitch glides from the first frequency to the second.</summary>
public sealed record Note(float Start, Voice Voice, float FromHertz, float ToHertz, float Length, float Level)
{
    private const string Semitones = "C.D.EF.G.A.B";

    public static Note Parse(SourceLine line)
    {
        if (line.Words is not [var start, var voice, var pitch, var length, var level])
            throw line.Fault("expected start, voice, note, length and level, as in '0.1 marimba C5 0.4 0.8'");

        string[] glide = pitch.Split('>', 2);
        return new Note(
            line.ParseNumber(start, "start", 0, 10),
            Voice.ByName.GetValueOrDefault(voice) ?? throw line.Fault($"the voices are {string.Join(", ", Voice.ByName.Keys)}"),
            Hertz(glide[0], line),
            Hertz(glide[^1], line),
            line.ParseNumber(length, "length", 0.01f, 10),
            line.ParseNumber(level, "level", 0.01f, 1));
    }

    public double HertzAt(double progress) => FromHertz * Math.Pow(ToHertz / FromHertz, progress);

    private static float Hertz(string note, SourceLine line) =>
        note is [>= 'A' and <= 'G' and var letter, >= '1' and <= '8' and var octave]
            ? 440 * MathF.Pow(2, octave - '4' + (Semitones.IndexOf(letter) - Semitones.IndexOf('A')) / 12f)
            : throw line.Fault($"'{note}' is not a note of C major from C1 to B8");
}
