/*
 * Gives engine tests a stage with a fixed seed and a temporary save folder. A test shows nodes,
 * plays time in small frames and compares what its callbacks wrote to Calls. Faults gathers the
 * stage's errors and is checked on disposal, so a test that expects one must clear it first.
 */
using SkiaSharp;

namespace Findgrid.Tests.Engine;

/// <summary>A stage without the game, in a window of one pixel to the unit. A fault that a test leaves in the list fails it.</summary>
public abstract class EmptyStage : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("findgrid-").FullName;

    protected EmptyStage()
    {
        Stage = new Stage(new StageOptions { SaveFolder = folder, Seed = 1 });
        Stage.Resize(1080, 1920);
        Stage.Faulted += (_, exception) => Faults.Add(exception.Message);
    }

    protected Stage Stage
    {
        get
        {
            field.Enter();
            return field;
        }
    }

    protected List<string> Faults { get; } = [];

    protected List<string> Calls { get; } = [];

    protected static Font Font => Assets.Font("Fonts/Nunito-ExtraBold");

    /// <summary>
    /// The check for faults comes last, so that it also sees those raised while disposing and the
    /// folder is gone even when it fails.
    /// </summary>
    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.Empty(Faults);
        GC.SuppressFinalize(this);
    }

    protected Node Show(Node node)
    {
        Stage.Canvas.Add(node);
        // Runs a frame without letting time pass.
        Stage.Step(0);
        return node;
    }

    protected void Play(float seconds)
    {
        // Rounding keeps a float product just off a whole number from changing the frame count:
        // 1.75 seconds are 175 frames.
        for (int frame = 0; frame < MathF.Round(seconds * 100); frame++)
            Stage.Step(0.01f);
    }

    protected string TakeCalls()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    protected SKBitmap Picture()
    {
        using var image = Stage.Capture();
        return SKBitmap.FromImage(image);
    }
}
