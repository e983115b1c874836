namespace Zarvo.Engine;

/// <summary>The few numbers and texts that are needed before the profile is loaded.</summary>
public sealed class Preferences(SaveStore store)
{
    public const string FileName = "preferences.json";

    public int GetInt(string key, int fallback = 0) => store.Load(key, fallback, FileName);

    public void SetInt(string key, int value) => store.Save(key, value, FileName);

    public string GetString(string key, string fallback = "") => store.Load(key, fallback, FileName);

    public void SetString(string key, string value) => store.Save(key, value, FileName);
}
