namespace Zarvo.Platform;

/// <summary>Whether the remote-configuration service can run. Analytics receive these names as they are spelled.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavilableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}
