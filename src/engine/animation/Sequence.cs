namespace Zarvo.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Its parts live as long as it does, and die with it.</summary>
public sealed class Sequence() : Tween(null)
{
    private readonly List<(double Start, Tween Tween)> parts = [];
    private double length;
    private double lastStart;
    private double shownTime = -1;

    /// <summary>A sequence with targets has nothing left to do once they are all gone.</summary>
    internal override bool HasLostTarget => base.HasLostTarget
        || (Target is null && HasTarget && parts.TrueForAll(static part => !part.Tween.HasTarget || part.Tween.HasLostTarget));

    internal override bool HasTarget => base.HasTarget || parts.Exists(static part => part.Tween.HasTarget);

    private protected override float LapDuration => (float)length;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = length, tween);

    /// <summary>Makes a call after everything so far.</summary>
    public Sequence Then(Action call) => Then(Tweens.Delay(0, call));

    /// <summary>Plays a tween together with the one that was last appended.</summary>
    public Sequence With(Tween tween) => At(lastStart, tween);

    public Sequence Wait(float seconds)
    {
        lastStart = length;
        length += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays a tween from a given second of the sequence.</summary>
    public Sequence At(double second, Tween tween)
    {
        const double LongestPart = 1e5; // An endless part would leave no precision for the others.
        tween.IsNested = true;
        parts.Add((second, tween));
        length = Math.Max(length, second + Math.Min(tween.Duration, LongestPart));
        return this;
    }

    internal override bool Moves(Node node) => base.Moves(node) || parts.Exists(part => part.Tween.Moves(node));

    private protected override void Show(float progress, int lap)
    {
        double time = progress < 0 ? -1 : progress >= 1 ? length : length * (Curve?.Invoke(progress) ?? progress);
        bool forwards = time >= shownTime;
        shownTime = time;

        // Going back, earlier parts are shown last, so that each property ends at the value it first had.
        for (int i = 0; i < parts.Count && IsAlive; i++)
        {
            var (start, tween) = parts[forwards ? i : parts.Count - 1 - i];
            tween.Seek(time < start - 1e-6 ? -1 : Math.Max(0, time - start));
        }
    }

    private protected override void Release()
    {
        for (int i = 0; i < parts.Count; i++)
            parts[i].Tween.Kill();
    }
}
