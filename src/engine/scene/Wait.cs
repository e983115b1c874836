namespace Zarvo.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    internal enum WaitKind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        Condition,
        Steps,
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame's tweens and layout are done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Until a condition holds, checked once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
