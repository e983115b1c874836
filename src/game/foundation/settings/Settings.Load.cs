namespace Zarvo.Findgrid;

// The layers, weakest first: the built-in defaults, the shipped table or the older file, then what is stored.
public sealed partial class Settings
{
    /// <summary>The settings of this run; null when the shipped table is unusable, and then the game is quitting.</summary>
    public static Settings? LoadSettings(bool isNewPlayer)
    {
        var older = ReadOlderFile("");
        if ((older ?? LoadSettingsFromBundle()) is not { } settings)
            return null;

        settings.LoadFields(nameof(settingsVersion));
        var isUpdate = settings.settingsVersion < GameManager.SETTING_VERSION;
        Game.IsSettingsUpdate = isUpdate;
        if (isUpdate)
            settings.LoadFields(nameof(language), nameof(notification), nameof(sound));
        else
            settings.LoadFields();

        settings.language = Languages.SupportedOrSystem(settings.language);
        if (isNewPlayer || older != null)
            settings.SaveSettings();
        if (older != null)
            OlderFile.Retire(PersistenceHelper.ConfigFileName);
        return settings;
    }

    public static Settings? LoadSettingsFromBundle()
    {
        var table = PersistenceHelper.ConfigFilesDataPath + PersistenceHelper.ConfigBundleFileName;
        if (ShippedTable.Require("LoadSettings", table, JsonHelper.RecordFromJson<Settings>) is not { } settings)
            return null;

        settings.language = Utilities.getLocaleFromSystem();
        settings.SettingsVersion = GameManager.SETTING_VERSION;
        return settings;
    }

    /// <summary>The older file in that folder ("" is the save folder), else its backup copy, else the shipped table.</summary>
    public static Settings? OldLoadSettingsFromMemory(string path) => ReadOlderFile(path) ?? LoadSettingsFromBundle();

    public void SaveSettings() => SaveFields();

    private static Settings? ReadOlderFile(string path) =>
        OlderFile.Read(PersistenceHelper.ConfigFileName, JsonHelper.RecordFromJson<Settings>, folder: path,
            onFailure: (failure, copy) => Report.Error("SettingsFromMemory", Report.SessionCount, copy, failure.Message));
}
