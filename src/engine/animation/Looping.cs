namespace Zarvo.Engine;

/// <summary>How a tween goes on after a lap.</summary>
public enum Looping
{
    Restart,
    BackAndForth,

    /// <summary>Each lap makes the same change again from where the last one ended. A sequence restarts instead.</summary>
    AddUp,
}
