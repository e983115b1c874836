namespace Zarvo.Engine;

/// <summary>Shows a sprite in its node's rectangle, multiplied by its colour. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    private Tween? wavering;

    public Image(Sprite? sprite = null, Color? color = null) => (Sprite, Color) = (sprite, color ?? Color.White);

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>The borders of a picture, in its pixels, that keep their size while its middle stretches.</summary>
    public Insets Slices { get; set => Change(ref field, value); }

    /// <summary>The share that shows, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Degrees around the colour wheel. A picture is recoloured once for each whole degree, so animate only shapes.</summary>
    public float Hue { get; set => Change(ref field, value); }

    /// <summary>How strongly an outline wavers; 0.05 is lively.</summary>
    public float Distortion
    {
        get;
        set
        {
            Change(ref field, value);
            KeepWavering(IsRunning);
        }
    }

    public float DistortionSpeed { get; set; } = 1;

    /// <summary>How fine the waves are: 1 is a long swell, 5 a ripple.</summary>
    public int DistortionScale { get; set; } = 1;

    private SpriteStyle Style => new(Color, Hue, Fit == ImageFit.Cover, Slices, Distortion,
        Phase: Distortion == 0 ? 0 : (float)(Clock.Elapsed * DistortionSpeed % 1000), Ripples: 14 + 2 * DistortionScale);

    protected internal override void ListRegions(Box2 rect, List<Box2> regions) => Sprite?.ListRegions(Placed(rect), Style, regions);

    protected internal override Box2? SolidRegion(Box2 rect) => FillAmount < 1 ? null : Sprite?.SolidRegion(Placed(rect));

    protected internal override void Paint(Painter painter)
    {
        var rect = Painter.Flipped(Placed(Record.Shown.Rect));
        if (FillAmount < 1)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(rect with { Right = rect.Left + rect.Width * FillAmount }, antialias: true);
        }

        Sprite?.Paint(painter, rect, Style);
    }

    protected override void OnEnable() => KeepWavering(true);

    protected override void OnDisable() => KeepWavering(false);

    /// <summary>A tween rather than an update hook, which every image would then pay for.</summary>
    private void KeepWavering(bool running)
    {
        wavering?.Kill();
        wavering = running && Distortion != 0 ? Tweens.Animate(0, 1, 1, _ => Invalidate()).Loop() : null;
    }

    private Box2 Placed(Box2 rect)
    {
        if (Fit != ImageFit.Contain || Slices != default || Sprite is not { Size: { X: > 0, Y: > 0 } size })
            return rect;
        return Box2.Around(rect.Centre, size * Math.Min(rect.Width / size.X, rect.Height / size.Y));
    }
}
