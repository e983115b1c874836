namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    public const float FrameSeconds = 1 / 60f;

    private static readonly TimeSpan DiskPatience = TimeSpan.FromSeconds(30);

    /// <summary>When set, every so many frames are drawn. Otherwise only the pictures asked for are.</summary>
    public int? DrawsEvery { get; set; }

    /// <summary>The id of the current screen; null while the game loads.</summary>
    public string? Screen => Screens?.CurrentUIScreen?.id;

    /// <summary>The id of the open popup, or null.</summary>
    public string? Popup => Screens?.CurrentPopUp?.id;

    private UIScreenController? Screens
    {
        get
        {
            Stage.Enter();
            return Stage.Scene?.Name == Scenes.MainName ? UIScreenController.Instance : null;
        }
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stage.Step(FrameSeconds);
            if (Stage.Frame % DrawsEvery == 0)
                Draw();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Moves the calendar on without the frames between, as when the machine sleeps.</summary>
    public void Skip(TimeSpan time)
    {
        Time.Advance(time);
        Step();
    }

    /// <summary>Runs frames until a condition holds, and fails if it does not within some game time.</summary>
    public void WaitUntil(Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "", float seconds = 30)
    {
        Stage.Enter();
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds || Stage.HasQuit)
                throw Stuck($"Waited in vain for {what}");
            Step();
        }
    }

    /// <summary>Like <see cref="WaitUntil"/>, for what the disk decides: each frame's saves are written, or have failed, before the next.</summary>
    /// <remarks>They go to the disk on another thread, which a busy machine may keep waiting for any number of frames.</remarks>
    public void WaitUntilWithTheDisk(Func<bool> condition,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "", float seconds = 30)
    {
        WaitUntil(() => Stage.Saves.WaitForWriting(DiskPatience) ? condition() : throw Stuck("The disk finished no write"), what, seconds);
    }

    /// <summary>Waits for an answer from another thread, in real time, with the game's clock standing still.</summary>
    public void WaitForOutside(Func<bool> condition, float realSeconds = 30)
    {
        bool answered = SpinWait.SpinUntil(() =>
        {
            Stage.Step(0);
            return condition();
        }, TimeSpan.FromSeconds(realSeconds));
        if (!answered)
            throw Stuck("No answer came from outside");
    }

    /// <summary>Waits until a screen is current and nothing is sliding in or out.</summary>
    public void WaitForScreen(string id)
    {
        WaitUntil(() => Screen == id, $"the screen \"{id}\"");
        Settle();
    }

    /// <summary>Waits until a popup is open, or with null until none is, and nothing is sliding in or out.</summary>
    public void WaitForPopup(string? id)
    {
        WaitUntil(() => Popup == id, id is null ? "the popups to close" : $"the popup \"{id}\"");
        Settle();
    }

    public void Settle()
    {
        var reveals = Stage.Canvas.FindAll<Reveal>().ToList();
        WaitUntil(() => !reveals.Exists(reveal => reveal.IsAnimating), "screens and popups to come to rest");
        Step();
    }

    /// <summary>A failure that says where the game stands and what it has reported.</summary>
    public PlaytestException Stuck(string problem) =>
        new($"{problem} (scene {Stage.Scene?.Name}, screen {Screen ?? "none"}, popup {Popup ?? "none"}). {Stage.Failure}{DescribeFailures()}");
}
