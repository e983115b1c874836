namespace Zarvo.Platform;

/// <summary>Why a step of the review did not go through.</summary>
public enum ReviewError
{
    NoError,
    RequestFailed,
    LaunchFailed,
}
