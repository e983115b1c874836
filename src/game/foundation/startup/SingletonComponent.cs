namespace Zarvo.Findgrid;

/// <summary>A manager of which a run has one. The first to be created registers itself and outlives its scene.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static readonly RunLocal<T?> instance = new();

    /// <summary>The manager, for code that counts on it. Where there is none, this logs a warning and is null.</summary>
    public static T Instance
    {
        get
        {
            if (!Exists)
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).FullName}.");
            return IfExists!;
        }
    }

    /// <summary>The manager, for code that can do without it.</summary>
    public static T? IfExists => instance.Value is { IsDestroyed: false } alive ? alive : null;

    public static bool Exists => IfExists != null;

    public void SetInstance()
    {
        if (Exists && IfExists != this)
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).FullName}");
            return;
        }

        instance.Value = (T)this;
        Node.SurviveSceneLoads();
    }

    protected override void OnCreate() => SetInstance();
}
