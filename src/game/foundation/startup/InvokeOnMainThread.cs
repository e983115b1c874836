namespace Zarvo.Findgrid;

/// <summary>Runs posted actions on the main thread, in order, from the frame after they were posted.</summary>
public sealed class InvokeOnMainThread : Component
{
    private static readonly RunLocal<InvokeOnMainThread?> instance = new();
    private static readonly Lock lockObj = new();

    private Queue<(Action<object?> Action, object? Arg)> actions = [];

    public static void CreateInstance()
    {
        if (instance.Value is { IsDestroyed: false })
            return;

        instance.Value = new InvokeOnMainThread();
        Stage.Current.Canvas.Add(Box(instance.Value)).SurviveSceneLoads();
        instance.Value.Init();
    }

    /// <summary>Needs <see cref="CreateInstance"/> to have run.</summary>
    public static void Action(Action<object?> action, object? arg = null) => instance.Value!.LaunchWaitAndQueue(action, arg);

    public void Init() => actions = [];

    public void LaunchWaitAndQueue(Action<object?> action, object? arg) => Run(WaitAndQueue(action, arg));

    public void QueueAction(Action<object?> action, object? arg)
    {
        lock (lockObj)
            actions.Enqueue((action, arg));
    }

    // An action that throws is dropped, and those behind it wait for the next frame.
    protected override void OnUpdate()
    {
        if (actions.Count > 0)
            Guard("InvokeOnMainThreadUpdate", Drain);
    }

    private void Drain()
    {
        lock (lockObj)
        {
            while (actions.TryDequeue(out var next))
                next.Action(next.Arg);
        }
    }

    private IEnumerable<Wait> WaitAndQueue(Action<object?> action, object? arg)
    {
        yield return Wait.NextFrame;
        QueueAction(action, arg);
    }
}
