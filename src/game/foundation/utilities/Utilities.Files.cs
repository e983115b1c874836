namespace Zarvo.Findgrid;

// The backup of the save folder, and JSON in the form of the older files.
public static partial class Utilities
{
    public static bool CheckIfExistBackupFile(string fileName) => PersistenceHelper.CheckIfExistBackupFile(fileName);

    public static void BackupAllFiles() => PersistenceHelper.BackUp("UtilitiesBackupAll");

    public static string ConvertToJsonString(object? data) => JsonText.Loose(data);
}
