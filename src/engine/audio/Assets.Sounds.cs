namespace Zarvo.Engine;

public static partial class Assets
{
    private static readonly RunLocal<Dictionary<string, AudioClip>> sounds = new(() => []);

    /// <summary>A sound named without its ".wav". A missing or broken one is reported once, and is silence.</summary>
    public static AudioClip Sound(string name) =>
        sounds.Value.TryGetValue(name, out var clip) ? clip : sounds.Value[name] = ReadSound(name);

    private static AudioClip ReadSound(string name)
    {
        try
        {
            var path = Locate(name + ".wav") ?? throw new FileNotFoundException($"There is no sound \"{name}\".");
            return AudioClip.FromWav(name, File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Stage.Current.Fault(nameof(Assets), exception);
            return new AudioClip(name, [0]);
        }
    }
}
