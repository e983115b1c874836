// TODO surface
namespace Zarvo.Findgrid;

public sealed partial class AvatarManager : SingletonComponent<AvatarManager>
{
    public void OnAcquiredAvatar(string avatarID) { }
    public void OnAcquiredAvatarBundle(string bundleID) { }
    public bool IsAvatarOwned(string avatarID) => false;
    public void ShowAvatarPersonalization(bool fromAvatarIcon) { }
}
