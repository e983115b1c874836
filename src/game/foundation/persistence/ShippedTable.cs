namespace Zarvo.Findgrid;

/// <summary>The tables that come with the game, by their path without its extension: "ConfigFiles/Settings".</summary>
public static class ShippedTable
{
    /// <exception cref="FileNotFoundException">There is no such table.</exception>
    public static string Read(string path) => Assets.Text(path) ?? throw new FileNotFoundException($"{path} is missing.");

    /// <summary>Reads a table that the game cannot run without. Null means that it could not, and the game is quitting.</summary>
    public static T? Require<T>(string tag, string path, Func<string, T> parse) where T : class
    {
        try
        {
            return parse(Read(path));
        }
        catch (Exception failure)
        {
            Fail(tag, path, failure);
            return null;
        }
    }

    /// <summary>The records of a list table, for which a text without the list is damage rather than an empty table.</summary>
    public static T[] Records<T>(string json) =>
        JsonHelper.RecordFromJson<JsonHelper.Wrapper<T>>(json).Info ?? throw new InvalidDataException("The table holds no list.");

    /// <summary>Reports the table, and ends the game with a sentence that names it.</summary>
    public static void Fail(string tag, string path, Exception failure)
    {
        Report.Exception(tag, failure);
        ServerManager.IfExists?.DisposeFirebase();
        Stage.Current.Quit($"{Services.Build.ProductName} cannot run: its file \"{path}\" is missing or damaged.");
    }
}
