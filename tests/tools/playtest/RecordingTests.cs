/*
 * Builds a two-second recording from known clips, then checks that Recording.Find gives the right
 * time and a high likeness for a clip that is in it, and a low likeness for one that is not.
 */
namespace Findgrid.Tests.Playtesting;

public sealed class RecordingTests
{
    [Fact]
    public void AClipIsFoundWhereItSoundsBesideTheClickThatCalledItAndAnAbsentOneIsNot()
    {
        var (hint, click, reset) = (Clip("hint"), Clip("button_click"), Clip("board_reset"));
        var mono = new float[2 * Mixer.SampleRate];
        Mix(hint, at: 0.5);
        // The click starts 0.04 s before the hint and is added to the same samples, so the search
        // has to cope with a mixed sound.
        Mix(click, at: 0.46);

        // The disk driver copies the mono mix into each of the device's two channels.
        string file = Path.GetTempFileName();
        byte[] BothChannels(float sample) => [.. BitConverter.GetBytes(sample), .. BitConverter.GetBytes(sample)];
        File.WriteAllBytes(file, [.. mono.SelectMany(BothChannels)]);
        var recording = Recording.FromRaw(file);
        // Deleted before the assertions, which may throw and would leave it behind; the recording
        // has to work without its file from here on.
        File.Delete(file);

        // Each sample was written twice, so reading the channels as one stream would give 4
        // seconds.
        Assert.Equal(2, recording.Seconds, tolerance: 0.001);
        var (seconds, likeness) = recording.Find(hint);
        Assert.Equal(0.5, seconds, tolerance: 0.001);
        Assert.InRange(likeness, 0.6, 1);
        Assert.InRange(recording.Find(reset).Likeness, 0, 0.6);

        void Mix(Recording clip, double at)
        {
            int start = (int)(at * Mixer.SampleRate);
            for (int sample = 0; sample < clip.Samples.Length; sample++)
                mono[start + sample] += clip.Samples[sample];
        }
    }

    private static Recording Clip(string name) => Recording.FromClip(
        AudioClip.FromWav(name, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "Sounds", name + ".wav"))));
}
