namespace Zarvo.Engine;

/// <summary>How much of a picture to paint.</summary>
public enum Repaint
{
    Everything,

    /// <summary>Only what differs from the last picture, which the canvas must still hold.</summary>
    Changes,

    /// <summary>For a canvas that keeps nothing: all of it, unless nothing differs from the last picture.</summary>
    EverythingIfChanged,
}
