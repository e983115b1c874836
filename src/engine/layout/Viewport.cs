namespace Zarvo.Engine;

/// <summary>The window of the current run.</summary>
public static class Viewport
{
    /// <summary>The game's column in canvas units: 1080 wide, and as high as the window's shape makes it.</summary>
    public static Vector2 CanvasSize => Stage.Current.Canvas.Size;

    /// <inheritdoc cref="Stage.WindowRect"/>
    public static Box2 WindowRect => Stage.Current.WindowRect;

    public static float PixelsPerUnit => Stage.Current.PixelsPerUnit;
}
