namespace Zarvo.Engine;

/// <summary>What a picture does when its shape is not its node's.</summary>
public enum ImageFit
{
    /// <summary>Keeps its shape and shows whole.</summary>
    Contain,

    /// <summary>Keeps its shape and loses its edges.</summary>
    Cover,
    Stretch,
}
