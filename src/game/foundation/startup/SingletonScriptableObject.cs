namespace Zarvo.Findgrid;

/// <summary>A configuration record of which a run has one, read on first use from the shipped table named after its type.</summary>
public abstract class SingletonScriptableObject<T> where T : SingletonScriptableObject<T>, new()
{
    private static readonly RunLocal<T?> instance = new();

    public static T Instance => instance.Value ?? GetInstance(typeof(T).Name);

    /// <summary>Loads the record of that name. Where none is shipped, the defaults of the type stand in.</summary>
    public static T GetInstance(string name)
    {
        if (Assets.Text(PersistenceHelper.ConfigFilesDataPath + name) is { } json)
            return instance.Value = JsonHelper.RecordFromJson<T>(json);

        Log.Info($"Creating Resources/{name}.asset");
        return instance.Value = new T();
    }
}
