namespace Zarvo.Findgrid;

/// <summary>
/// The JSON save files of earlier versions. One goes with the commit that stores its values, or at once if it is unparsable.
/// </summary>
public static class OlderFile
{
    /// <summary>The older files that were there but could not be read; their content is still to be taken over.</summary>
    private const string UnreadKey = "olderFilesUnread";

    /// <summary>Whether the save folder itself holds the file.</summary>
    public static bool Exists(string name) => File.Exists(PersistenceHelper.SaveDataPath + name);

    /// <summary>The backup counts too: a conversion may have been cut short after it had deleted a damaged first copy.</summary>
    public static bool AnyCopyExists(string name) => Exists(name) || PersistenceHelper.CheckIfExistBackupFile(name);

    /// <summary>Takes the file over into the save store, unless the store holds something newer for it, and retires it.</summary>
    /// <param name="stored">
    /// Whether the store already holds what the file would become: an earlier start converted it, or play has gone on
    /// since. That is newer than the file, and stays as it is.
    /// </param>
    /// <param name="store">Saves the record that the file holds.</param>
    /// <returns>False when the file was there to be taken over, but no copy of it could be read.</returns>
    public static bool Convert<T>(string name, bool stored, Func<string, T?> parse, Action<T> store,
        Action<Exception, string>? onFailure = null)
        where T : class
    {
        if (!AnyCopyExists(name))
            return true;
        var unread = Saves.Load(UnreadKey, Array.Empty<string>());
        if (!stored || unread.Contains(name))
        {
            if (Read(name, parse, onFailure) is not { } record)
            {
                // What the run stores meanwhile is no conversion: the next start must read the file, not retire it.
                if (AnyCopyExists(name) && !unread.Contains(name))
                    Saves.Save(UnreadKey, unread.Append(name).ToArray());
                return false;
            }

            store(record);
            if (unread.Contains(name))
                KeepUnread([.. unread.Where(other => other != name)]);
        }

        Retire(name);
        return true;
    }

    private static void KeepUnread(string[] names)
    {
        if (names.Length > 0)
            Saves.Save(UnreadKey, names);
        else
            Saves.DeleteKey(UnreadKey);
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

    /// <summary>
    /// Deletes the files and their backup copies with the commit that carries what has been saved so far, and tries that
    /// commit at once. Should the disk refuse it, they go with the first commit that it takes; and should the run end
    /// before, the next start finds their content stored.
    /// </summary>
    public static void Retire(params IEnumerable<string> names)
    {
        foreach (var name in names)
            Saves.Discard(name);
        Saves.Flush();
    }

    private static void Delete(string path)
    {
        if (File.Exists(path))
            Guard("DeleteOlderFile", () => File.Delete(path));
    }
}
