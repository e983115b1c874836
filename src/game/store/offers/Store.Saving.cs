using System.Text.Json.Nodes;

namespace Zarvo.Findgrid;

public sealed partial class Store
{
    private const string KeyPrefix = "store_";

    /// <summary>The offers as stored; at the first start after an update, as the file of earlier versions held them.</summary>
    public static Store LoadStore()
    {
        var store = new Store();
        bool stored = store.state.Keys.Any(name => Saves.KeyExists(KeyPrefix + name));
        Store? older = null;
        if (OlderFile.Convert(PersistenceHelper.StoreFileName, stored, ParseOlderFile,
                converted => (older = converted).SaveStore(), ReportUnreadable))
            return older ?? LoadKeys();

        // The defaults are stored in place of a file that is of no use.
        store.SaveStore();
        return store;
    }

    /// <returns>Whether the save store took every key.</returns>
    public bool SaveStore() => Guard("SaveStore", () =>
    {
        foreach (var name in state.Keys)
            Save(name);
    });

    private void Save(string name) => Saves.Save(KeyPrefix + name, state[name] is "" ? Default : state[name]);

    private static Store LoadKeys()
    {
        var store = new Store();
        Guard("LoadStore", () => store.Fill((name, fallback) => fallback switch
        {
            DateTime date => Saves.Load(KeyPrefix + name, date),
            bool flag => Saves.Load(KeyPrefix + name, flag),
            _ => Saves.Load(KeyPrefix + name, Default),
        }));
        return store;
    }

    private static Store ParseOlderFile(string json)
    {
        var file = JsonNode.Parse(json);
        var store = new Store();
        store.Fill((name, fallback) => (file?[name], fallback) switch
        {
            (null, _) => throw new InvalidDataException($"{name} is missing."),
            (var value, DateTime) => UtcDate((string)value!),
            (var value, bool) => (bool)value,
            (var value, _) => (string)value!,
        });
        return store;
    }

    private static void ReportUnreadable(Exception failure, string copy)
    {
        if (failure is IOException or UnauthorizedAccessException)
            Report.Exception("OldStoreLoad", failure);
    }

    /// <summary>Replaces each value, without saving it, by what is read for its name and present value.</summary>
    private void Fill(Func<string, object, object> read)
    {
        foreach (var (name, present) in state.ToList())
            state[name] = read(name, present);
    }
}
