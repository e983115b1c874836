namespace Zarvo.Engine;

/// <summary>A change over time. It plays by itself from the frame it is made in, unless a sequence takes it over.</summary>
/// <remarks>It dies when it ends, when it is killed (also from its own callback), or when its target is destroyed.</remarks>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    private readonly Stage stage = Stage.Current;
    private float delay;
    private int laps = 1;
    private int lap;
    private double position = -1;
    private bool begun;
    private bool paused;
    private bool unscaled;
    private Action? started, updated, done, killed;

    private protected Tween(Node? target)
    {
        Target = target;
        stage.Tweens.Add(this);
    }

    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !paused && position < Duration;

    /// <summary>The whole length in seconds, with the delay and every lap.</summary>
    public double Duration => delay + (double)LapDuration * laps;

    internal bool IsNested { get; set; }

    internal virtual bool HasLostTarget => Target is { IsDestroyed: true };

    internal virtual bool HasTarget => Target is not null;

    private protected Node? Target { get; private set; }

    private protected Looping Looping { get; private set; }

    private protected Func<float, float>? Curve { get; private set; }

    private protected abstract float LapDuration { get; }

    /// <summary>Sets the curve. Without one a single tween eases out, and a sequence runs evenly.</summary>
    public Tween Eased(Func<float, float> curve) => Having(Curve = curve);

    public Tween Delayed(float seconds) => Having(delay = seconds);

    public Tween Loop(int laps = Forever, Looping looping = Looping.Restart) =>
        Having((this.laps, Looping) = (Math.Max(1, laps), looping));

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled() => Having(unscaled = true);

    /// <summary>Ends this tween, without completing it, when a node is destroyed or told to kill its tweens.</summary>
    public Tween OwnedBy(Node node) => Having(Target = node);

    /// <summary>Adds a callback for when the delay is over.</summary>
    public Tween OnStart(Action? callback) => Having(started += callback);

    public Tween OnUpdate(Action? callback) => Having(updated += callback);

    public Tween OnDone(Action? callback) => Having(done += callback);

    /// <summary>Adds a callback for when the tween dies, for whatever reason. It follows the completion callbacks.</summary>
    public Tween OnKilled(Action? callback) => Having(killed += callback);

    public Tween Pause() => Having(paused = true);

    public Tween Play() => Having(paused = false);

    /// <summary>Stops the tween where it is, or first jumps to its end and runs the callbacks on the way.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && laps != Forever)
            Seek(Duration);
        if (!IsAlive)
            return;

        IsAlive = false;
        Release();
        Notify(killed);
    }

    internal virtual bool Moves(Node node) => Target == node;

    internal void Advance()
    {
        if (HasLostTarget)
            Kill();
        if (!IsAlive || paused)
            return;

        Seek(Math.Max(0, position) + (unscaled ? stage.UnscaledDelta : stage.Delta));
        if (position >= Duration)
            Kill();
    }

    /// <summary>Shows the tween at a time since its beginning. A negative time rewinds it, so that its callbacks run again.</summary>
    internal void Seek(double time)
    {
        const double Slack = 1e-4;
        time = time + Slack >= Duration ? Duration : Math.Max(time, -1);
        if (HasLostTarget)
            Kill();
        if (!IsAlive || time == position)
            return;

        bool wasWaiting = position < delay;
        position = time;
        if (time < delay && wasWaiting)
            return;

        if (!begun)
        {
            begun = true;
            Notify(started);
            stage.Call(nameof(Tween), this, static self => self.Begin());
        }

        if (IsAlive)
            ShowLaps(time - delay);
        if (IsAlive)
            Notify(updated);
        if (IsAlive && time >= Duration)
            Notify(done);
    }

    /// <summary>Takes the starting values, as late as possible.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a moment of one lap: <paramref name="progress"/> runs from 0 to 1, and is negative when rewound.</summary>
    private protected abstract void Show(float progress, int lap);

    private protected virtual void Release() { }

    private void ShowLaps(double time)
    {
        try
        {
            double lapsGone = time < 0 ? -1 : LapDuration <= 0 || position >= Duration ? laps : time / LapDuration;
            int wanted = (int)Math.Clamp(Math.Floor(lapsGone), 0, laps - 1);
            if (wanted > lap)
                FinishLap();
            lap = wanted;
            float progress = (float)(lapsGone - lap);
            Show(RunsBackwards ? 1 - progress : progress, lap);
        }
        catch (Exception exception)
        {
            stage.Fault(nameof(Tween), exception);
            Kill();
        }
    }

    private bool RunsBackwards => Looping == Looping.BackAndForth && lap % 2 == 1;

    private void FinishLap()
    {
        if (!RunsBackwards)
            Show(1, lap);
        if (RunsBackwards || Looping != Looping.BackAndForth)
            Show(-1, lap);
    }

    private void Notify(Action? callback) => stage.Call(nameof(Tween), callback);

    private Tween Having<T>(T setting) => this;
}
