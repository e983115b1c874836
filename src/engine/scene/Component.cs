namespace Zarvo.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>.</summary>
/// <remarks>
/// When a tree joins the stage, all its components are created in tree order, <b>whether active or not</b>; then the active
/// ones are enabled in tree order. A component starts once, after it is first enabled and before its first fixed step or
/// update. It is disabled before it is destroyed. An exception in a hook is reported, and the frame goes on.
/// </remarks>
public abstract class Component
{
    private bool created;
    private bool started;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on a node that is active on the stage.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Routines belong to the term in which they began, and end with it.</summary>
    internal int RoutineTerm { get; private set; }

    internal int DelayedCallTerm { get; private set; }

    protected Stage Stage => Node.Stage ?? Stage.Current;

    /// <summary>Runs a routine now, up to its first wait. It stops when this node is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Routines.Start(this, steps, survivesHiding: false);

    public void StopRoutines() => RoutineTerm++;

    /// <summary>Calls an action after some game time, also if this node is inactive by then.</summary>
    public Routine After(float seconds, Action action)
    {
        return Stage.Routines.Start(this, Steps(), survivesHiding: true);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void CancelDelayedCalls() => DelayedCallTerm++;

    /// <summary>Takes this component off its node.</summary>
    public void Remove()
    {
        Destroy();
        Node.Forget(this);
    }

    internal void Create()
    {
        if (created || IsDestroyed)
            return;
        created = true;
        Call(static self => self.OnCreate());
    }

    internal void Sync()
    {
        if (!created)
            return;
        if (!Node.IsActiveInTree)
            StopRoutines();

        bool shouldRun = Enabled && !IsDestroyed && Node.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Stage.Hooks.Enrol(this, needsStart: !started);
        Call(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(static self => self.OnStart());
    }

    internal void FixedStep() => CallOnceStarted(static self => self.OnFixedStep());

    internal void Update() => CallOnceStarted(static self => self.OnUpdate());

    // A game that ends itself is closed like a window: it pauses, unless it ended in a failure, which leaves no state to keep.
    internal void Pause(bool paused)
    {
        if (started && IsRunning && Stage.Failure is null)
            Call(paused ? static self => self.OnPause(true) : static self => self.OnPause(false));
    }

    internal void Resize() => Call(static self => self.OnResize());

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Sync();
        if (created)
            Call(static self => self.OnDestroy());
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Runs once for every <see cref="Stage.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>Runs during layout when the node has a new size, and when it is first laid out.</summary>
    protected virtual void OnResize() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void CallOnceStarted(Action<Component> hook)
    {
        if (started && IsRunning && !Stage.HasQuit)
            Call(hook);
    }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Stage.Fault(GetType().Name, exception);
        }
    }
}
