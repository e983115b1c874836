/*
 * Loads and saves the active avatar and the list of owned ones, and takes over the data of an
 * older file. Load deals with the older file first, because the values that it reads afterwards
 * may have just been written by TakeOver.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zarvo.Findgrid;

public sealed partial class AvatarManager
{
    public const string FileName = "ava.es3";
    public const string OlderFileName = "ava.dat";

    private void Load()
    {
        bool stored = Saves.KeyExists(nameof(acquiredAvatars), FileName);
        if (!OlderFile.Convert(OlderFileName, stored, ParseOlderFile, TakeOver, ReportUnreadable))
            Report.Event("Avatar", "Selected", defaultAvatar);

        activeAvatar = Saves.Load(nameof(activeAvatar), defaultAvatar, FileName);
        acquiredAvatars = Saves.Load<List<string>>(nameof(acquiredAvatars), [], FileName);
        // An empty list is replaced and stored at once, so that the player owns at least the
        // default: with nothing saved, the list becomes just "fox".
        if (acquiredAvatars is [])
            TakeOver(new Wardrobe(activeAvatar, []));
    }

    /// <summary>
    /// A missing active avatar becomes the default and a missing list becomes empty. Only a JSON
    /// null as the whole text gives null.
    /// </summary>
    private Wardrobe? ParseOlderFile(string text) => JsonNode.Parse(text) is { } tree
        ? new Wardrobe(
            (string?)tree[nameof(activeAvatar)] ?? defaultAvatar,
            [.. tree[nameof(acquiredAvatars)]?.AsArray().GetValues<string>() ?? []])
        : null;

    private void TakeOver(Wardrobe wardrobe)
    {
        (activeAvatar, acquiredAvatars) = (wardrobe.Active, [defaultAvatar, .. wardrobe.Acquired]);
        SaveActiveAvatar();
        SaveAcquiredAvatars();
    }

    private static void ReportUnreadable(Exception failure, string copy)
    {
        if (failure is JsonException)
            Report.Event("Exception", "AvatarsFile", Game.PlayerInfo.numOfSession);
        else if (failure is InvalidDataException)
            Report.Error("AvatarsNull", Game.PlayerInfo.numOfSession);
        else
            Report.Exception("AvatarsParse", failure);
    }

    /// <summary>
    /// The field's name is the storage key, here and in the older file, so renaming the field would
    /// lose sight of saved data.
    /// </summary>
    private void SaveActiveAvatar() => Saves.Save(nameof(activeAvatar), activeAvatar, FileName);

    private void SaveAcquiredAvatars() => Saves.Save(nameof(acquiredAvatars), acquiredAvatars, FileName);

    private sealed record Wardrobe(string Active, string[] Acquired);
}
