namespace Zarvo.Engine;

/// <summary>A progress bar: stretches a fill from the left of its parent, never narrower than its own round ends.</summary>
public class Gauge : Component
{
    private readonly Node fill;

    /// <param name="fill">A child of the track, whose anchors the gauge takes over.</param>
    public Gauge(Node fill)
    {
        this.fill = fill;
        Value = 0;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            OnResize();
        }
    }

    public Tween FillTo(float value, float seconds) => new Motion(Node, seconds, () =>
    {
        float from = Value;
        return share => Value = float.Lerp(from, value, share);
    });

    protected override void OnResize()
    {
        var track = fill.Parent?.Size ?? default;
        float least = track.X > track.Y ? track.Y / track.X : 0;
        fill.Spanning(Anchor.BottomLeft, new Vector2(Math.Max(Value, least), 1));
        fill.Active = Value > 0;
    }
}
