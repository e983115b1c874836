using static Zarvo.Findgrid.AvatarInfo;

namespace Zarvo.Findgrid;

/// <summary>Keeps the avatars that the player owns and the one that stands on the map.</summary>
public sealed partial class AvatarManager : SingletonComponent<AvatarManager>
{
    public AvatarInfo avatarsInfo = new();

    /// <summary>Every player owns it from the start.</summary>
    public string defaultAvatar = "fox";

    /// <summary>An avatar was bought on its own. Carries its id.</summary>
    public Action<string>? OnAvatarPurchased;

    /// <summary>Carries all of the bundle's avatars, also those that were owned before.</summary>
    public Action<List<Avatar>>? OnAvatarBundlePurchased;

    public Action? OnAvatarSelected;

    private string activeAvatar = "";
    private List<string> acquiredAvatars = [];
    private List<string> availableBundles = [];

    /// <summary>It only ever grows, so it tells whether the owned avatars have changed.</summary>
    public int OwnedCount => acquiredAvatars.Count;

    public void ShowAvatarPersonalization(bool isFromAvatarIcon)
    {
        Report.Event("Avatar", "Open", isFromAvatarIcon ? "AvatarIcon" : "AvatarButton");
        Screens.ShowPopup(UIScreenController.avatarPersonalizationPopUp);
    }

    public string GetActiveAvatarID() => activeAvatar;

    public bool IsAvatarActive(string avatarID) => avatarID == activeAvatar;

    public bool IsAvatarOwned(string avatarID) => acquiredAvatars.Contains(avatarID);

    /// <summary>The default stands in for an avatar that the catalogue lacks. That is not stored, since it may come back.</summary>
    public Avatar? GetActiveAvatarInfo()
    {
        if (!avatarsInfo.AllAvatars.Exists(avatar => IsAvatarActive(avatar.avatarID)))
            activeAvatar = defaultAvatar;
        return avatarsInfo.AllAvatars.Find(avatar => IsAvatarActive(avatar.avatarID));
    }

    public List<Avatar> GetListAllAvatars() => avatarsInfo.AllAvatars;

    public List<Avatar> GetListActiveAvatars() => avatarsInfo.ActiveAvatars;

    public List<string> GetListOfAvailableBundles() => availableBundles;

    public List<Avatar> GetListAvatarsInBundle(string bundleID) =>
        avatarsInfo.AllAvatars.FindAll(avatar => avatar.AvatarBundles.Contains(bundleID));

    /// <summary>Grants one avatar. A bundle that holds it stays on offer until the next start.</summary>
    public void OnAcquiredAvatar(string avatarID)
    {
        if (IsAvatarOwned(avatarID))
            return;

        acquiredAvatars.Add(avatarID);
        SaveAcquiredAvatars();
        OnAvatarPurchased?.Invoke(avatarID);
        CountPurchase(avatarID);
    }

    public void OnAcquiredAvatarBundle(string bundleID)
    {
        ReportPurchase("Bundle", bundleID);
        var avatars = GetListAvatarsInBundle(bundleID);
        foreach (var avatar in avatars.Where(avatar => !IsAvatarOwned(avatar.avatarID)))
        {
            acquiredAvatars.Add(avatar.avatarID);
            CountPurchase(avatar.avatarID);
        }

        SetupAvailableBundles();
        SaveAcquiredAvatars();
        OnAvatarBundlePurchased?.Invoke(avatars);
    }

    public void OnActiveAvatarSelected(string avatarID)
    {
        if (IsAvatarActive(avatarID))
            return;

        activeAvatar = avatarID;
        SaveActiveAvatar();
        OnAvatarSelected?.Invoke();
        Report.Event("Avatar", "Selected", avatarID);
    }

    protected override void OnStart()
    {
        Load();
        SetupAvailableBundles();
    }

    private static void CountPurchase(string avatarID)
    {
        Game.OnAvatarPurchased(avatarID);
        ReportPurchase(avatarID);
    }

    private static void ReportPurchase(params string[] what) =>
        AnalyticsManager.IfExists?.submitAnalyticsEventAsString("Avatar", "Purchased", what);

    /// <summary>A bundle is offered while the player owns nothing of it.</summary>
    private void SetupAvailableBundles()
    {
        var avatars = avatarsInfo.ActiveAvatars;
        var spoiled = avatars.Where(avatar => IsAvatarOwned(avatar.avatarID)).SelectMany(avatar => avatar.AvatarBundles);
        availableBundles = [.. avatars.SelectMany(avatar => avatar.AvatarBundles).Where(id => id != "").Except(spoiled)];
    }
}
