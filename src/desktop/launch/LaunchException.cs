namespace Findgrid;

/// <summary>A reason why the game cannot start, as one sentence for the player.</summary>
/// <param name="isFault">False when nothing is wrong, as when the game is already open, and no error should be shown.</param>
internal sealed class LaunchException(string message, bool isFault = true) : Exception(message)
{
    public bool IsFault { get; } = isFault;
}
