namespace Findgrid.Content;

/// <summary>The sounds to bake: every recipe in data/sounds, as a 16-bit mono WAV file.</summary>
public static class SoundJobs
{
    /// <summary>Raise this when the same recipes should give other samples.</summary>
    private const int RecipeVersion = 1;

    public static IEnumerable<BakeJob> Plan(Repository repository)
    {
        HashSet<string> names = [];
        foreach (var recipe in repository.DataFiles("sounds", "*.txt").SelectMany(SoundRecipe.Read))
        {
            if (!names.Add(recipe.Name))
                throw recipe.Heading.Fault($"there is already a sound named '{recipe.Name}'");

            string sources = $"{RecipeVersion} {string.Join('\n', recipe.Lines.Prepend(recipe.Heading).Select(line => line.Text))}";
            yield return new BakeJob($"Sounds/{recipe.Name}.wav", sources, () => Wave(Synthesiser.Play(recipe)));
        }
    }

    private static byte[] Wave(double[] samples)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = sizeof(short);
        const int FormatSize = 16, HeaderSize = 36;

        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        file.Write(HeaderSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Synthesiser.SampleRate);
        file.Write(Synthesiser.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        foreach (double sample in samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
        return bytes.ToArray();
    }
}
