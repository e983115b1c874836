using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zarvo.Engine;

/// <summary>One run of the game: its tree of nodes, its time, and everything that its statics reach.</summary>
public sealed partial class Stage : IDisposable
{
    private static readonly AsyncLocal<Stage?> current = new();

    private readonly Dictionary<object, object> slots = [];
    private readonly Dictionary<Type, object> services = [];
    private readonly Stack<IDisposable> owned = [];
    private readonly ConcurrentQueue<Action> posted = [];

    public Stage(StageOptions options)
    {
        Options = options;
        Random = new SeededRandom(options.Seed);
        Saves = new SaveStore(options.SaveFolder, line => options.Log(Severity.Warning, line), options.Disk, options.Time);
        ParticleRandom = new SeededRandom(~options.Seed);
        Input = new InputRouter(this);
        Enter();
        Canvas = Node.CreateRoot(this);
        Resize(540, 960);
    }

    /// <summary>Raised for an exception that escaped game code, with the place it escaped from. The frame goes on.</summary>
    public event Action<string, Exception>? Faulted;

    /// <summary>The run that the calling code belongs to. Tasks started by a run inherit it.</summary>
    public static Stage Current => current.Value ?? throw new InvalidOperationException("No stage is running here.");

    public StageOptions Options { get; }

    /// <summary>The root of the tree: the game's column, with the world's origin at its lower left corner.</summary>
    public Node Canvas { get; }

    public InputRouter Input { get; }

    public bool HasQuit { get; private set; }

    /// <summary>Why the game could not go on, in a sentence for the player; null after an ordinary quit.</summary>
    public string? Failure { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepScreenAwake { get; set; }

    internal SeededRandom Random { get; }

    /// <summary>Particles draw apart from <see cref="Dice"/>, so that a change of decoration never changes a reward.</summary>
    internal SeededRandom ParticleRandom { get; }

    /// <summary>Makes this the current run of the calling code.</summary>
    public void Enter() => current.Value = this;

    /// <summary>Offers a service to this run, which disposes of it at its end.</summary>
    public void Provide<T>(T service) where T : notnull
    {
        services[typeof(T)] = service;
        if (service is IDisposable disposable)
            Own(disposable);
    }

    public T Service<T>() => (T)services[typeof(T)];

    /// <summary>Ties a resource to the end of this run.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        owned.Push(resource);
        return resource;
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Ends the run after this frame. The first failure given is the one that the player is told.</summary>
    public void Quit(string? failure = null)
    {
        HasQuit = true;
        Failure ??= failure;

        // A frame that cannot finish must leave no trace in the saves.
        if (failure is not null)
            Saves.Abandon();
    }

    /// <summary>Runs a callback so that its failure is reported and goes no further.</summary>
    public void Call(string place, Action? callback) => Call(place, callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Call(string, Action?)"/>
    public void Call<T>(string place, T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(place, exception);
        }
    }

    public void Dispose()
    {
        Enter();
        while (owned.TryPop(out var resource))
            resource.Dispose();
        Saves.Flush();
        Saves.Abandon();
    }

    internal void Fault(string place, Exception exception)
    {
        Options.Log(Severity.Error, $"{place}: {exception}");
        try
        {
            Faulted?.Invoke(place, exception);
        }
        catch (Exception second)
        {
            Options.Log(Severity.Error, $"Reporting that failed too: {second}");
        }
    }

    internal StrongBox<T> SlotOf<T>(RunLocal<T> variable, Func<T>? initial)
    {
        if (!slots.TryGetValue(variable, out var slot))
            slots[variable] = slot = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
        return (StrongBox<T>)slot;
    }
}
