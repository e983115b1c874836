namespace Zarvo.Findgrid;

/// <summary>The JSON save files of earlier versions. One is deleted only when its values are on disk, or it is unparsable.</summary>
public static class OlderFile
{
    /// <summary>Whether the save folder itself holds the file.</summary>
    public static bool Exists(string name) => File.Exists(PersistenceHelper.SaveDataPath + name);

    /// <summary>The backup counts too: a conversion may have been cut short after it had deleted a damaged first copy.</summary>
    public static bool AnyCopyExists(string name) => Exists(name) || PersistenceHelper.CheckIfExistBackupFile(name);

    /// <summary>Reads the file if it exists, has its values stored, and retires it. False when there was nothing to convert.</summary>
    public static bool Convert<T>(string name, Func<string, T?> parse, Action<T> store, Action<Exception, string>? onFailure = null)
        where T : class
    {
        if (!Exists(name) || Read(name, parse, onFailure) is not { } record)
            return false;

        store(record);
        Retire(name);
        return true;
    }

    /// <summary>What the file holds, or its backup copy where the file is missing or unparsable; null when neither serves.</summary>
    /// <param name="parse">Throws, or answers null, for a text that is of no use. That copy is then deleted.</param>
    /// <param name="onFailure">Is told each failure, and which copy it was: "Normal" or "Backup".</param>
    /// <param name="folder">Where to look first; "" is the save folder.</param>
    public static T? Read<T>(string name, Func<string, T?> parse, Action<Exception, string>? onFailure = null, string folder = "")
        where T : class
    {
        string[] folders = [folder == "" ? PersistenceHelper.SaveDataPath : folder, PersistenceHelper.SaveDataBackupPath];
        foreach (var place in folders.Distinct().Where(place => File.Exists(place + name)))
        {
            string? text = null;
            try
            {
                text = File.ReadAllText(place + name);
                return parse(text) ?? throw new InvalidDataException($"{name} is empty.");
            }
            catch (Exception failure)
            {
                onFailure?.Invoke(failure, place == PersistenceHelper.SaveDataBackupPath ? "Backup" : "Normal");

                // A file that could not be read may be sound and newer than its backup, so it waits for the next start.
                if (text == null)
                    return null;
                Delete(place + name);
            }
        }

        return null;
    }

    /// <summary>Deletes the files and their backup copies, provided that all that was saved so far has reached the disk.</summary>
    public static void Retire(params IEnumerable<string> names)
    {
        if (!Saves.Flush())
            return;

        foreach (var name in names)
        {
            Delete(PersistenceHelper.SaveDataPath + name);
            Delete(PersistenceHelper.SaveDataBackupPath + name);
        }
    }

    private static void Delete(string path)
    {
        if (File.Exists(path))
            Guard("DeleteOlderFile", () => File.Delete(path));
    }
}
