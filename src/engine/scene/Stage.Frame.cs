namespace Zarvo.Engine;

public sealed partial class Stage
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall longer than this is not caught up on, so animations never skip to their end.</summary>
    private const float LongestFrame = 1 / 3f;

    /// <summary>Seconds without input after which scenery settles, so that a window left alone costs next to nothing.</summary>
    public const float RestsAfter = 5;

    private const float SettlingSeconds = 1;

    private float fixedTimeOwed;
    private double lastInput;

    /// <summary>Raised in every frame before the input, for services that watch the world outside.</summary>
    public event Action? FrameStarted;

    public long Frame { get; private set; }

    /// <summary>How fast game time runs against real time.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>No input has come for <see cref="RestsAfter"/> seconds.</summary>
    public bool IsResting => UnscaledElapsed - lastInput >= RestsAfter;

    /// <summary>How fast scenery moves: 1 while the player is about, falling to 0 as the stage rests.</summary>
    public float AmbientPace { get; private set; } = 1;

    internal float Delta { get; private set; }

    internal float UnscaledDelta { get; private set; }

    internal double Elapsed { get; private set; }

    internal double UnscaledElapsed { get; private set; }

    internal HookRunner Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame of <paramref name="elapsed"/> seconds. The body is the order of a frame.</summary>
    public void Step(float elapsed)
    {
        if (HasQuit)
            return;

        Enter();
        AdvanceTime(elapsed);
        LoadPendingScene();
        RunPostedActions();
        Call(nameof(FrameStarted), FrameStarted);
        if (Input.Dispatch())
            lastInput = UnscaledElapsed;
        AmbientPace = IsResting ? Math.Max(0, AmbientPace - UnscaledDelta / SettlingSeconds) : 1;
        Hooks.RunStarts();
        for (; fixedTimeOwed >= FixedStep; fixedTimeOwed -= FixedStep)
            Hooks.RunFixedSteps();
        Hooks.RunUpdates();
        Routines.Resume();
        Tweens.Advance();
        Hooks.RunStarts(); // Whatever this frame switched on starts before it is first drawn.
        UpdateLayout();
        Routines.ResumeAtEndOfFrame();
        Mixer.Advance(elapsed);
        Saves.Commit();
    }

    /// <summary>Tells the game that it went to the background or came back. Frames go on either way.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        Enter();
        IsPaused = paused;
        foreach (var component in Canvas.FindAll<Component>().ToList())
            component.Pause(paused);
    }

    private void AdvanceTime(float elapsed)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(elapsed, 0, LongestFrame);
        Delta = UnscaledDelta * TimeScale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        fixedTimeOwed += Delta;
    }

    private void RunPostedActions()
    {
        // What these actions post in turn waits for the next frame.
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Call(nameof(Post), action);
    }
}
