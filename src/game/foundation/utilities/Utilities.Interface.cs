namespace Zarvo.Findgrid;

// Progress bars, pictures and the measures of the screen.
public static partial class Utilities
{
    /// <summary>The window's long side over its short one.</summary>
    public static float GetAspectRatio() => Math.Max(WorldWidth, WorldHeight) / Math.Min(WorldWidth, WorldHeight);

    public static float WorldWidth => Viewport.WindowRect.Width;

    public static float WorldHeight => Viewport.WindowRect.Height;

    public static Vector2 GetWorldScale(Node node) => node.WorldScale;

    public static Sprite? LoadImageFromResources(string filename, string path = "") => Assets.FindSprite("Sprites/" + path + filename);

    /// <summary>Fills the bar to a share. Rounding keeps a bar that is just begun or nearly full from looking empty or full.</summary>
    public static void ScrollBarSetValuesAndAnimation(
        Gauge bar, float maxValue, float currentValue, bool roundedFillResult, float animTime, Action? onTweenFinished = null)
    {
        var share = maxValue == 0 ? 0 : currentValue / maxValue;
        var end = !roundedFillResult ? share : share switch
        {
            >= 0.05f and < 0.25f => 0.25f,
            >= 0.75f and <= 0.95f => 0.75f,
            _ => Math.Min(share, 1),
        };
        if (animTime <= 0)
            bar.Value = end;
        SliderSetValuesAndAnimation(bar, end, animTime, onTweenFinished);
    }

    public static Tween SliderSetValuesAndAnimation(
        Gauge slider, float finalValue, float animTime, Action? onTweenFinished = null, float delayAnimation = 0) =>
        slider.FillTo(finalValue, animTime).Delayed(delayAnimation).OnDone(onTweenFinished);
}
