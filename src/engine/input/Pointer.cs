namespace Zarvo.Engine;

/// <summary>The mouse or a finger, from its press to its release. Positions are in world units.</summary>
/// <param name="Delta">The way since the last notification.</param>
/// <param name="HasTravelled">It has moved further from its press than a shaky click would.</param>
/// <param name="IsCancelled">The press ended without a release: the window lost focus, or a scroll view took over.</param>
public readonly record struct Pointer(
    int Id, Vector2 Position, Vector2 Delta = default, bool HasTravelled = false, bool IsCancelled = false)
{
    /// <summary>The id of the mouse. Fingers count from 0.</summary>
    public const int Mouse = -1;
}
