namespace Zarvo.Findgrid;

/// <summary>A size, weight and colour of text. Vary one with <c>with</c>: <c>TextStyle.Body with { Size = 36 }</c>.</summary>
/// <param name="Heavy">The black weight of titles and buttons, rather than the extra bold of body text.</param>
/// <param name="Wraps">Takes more lines before it takes smaller letters.</param>
public sealed record TextStyle(float Size, bool Heavy = true, bool Wraps = false)
{
    private const float ShadowShare = 0.05f;

    public static readonly TextStyle Hero = new(108);
    public static readonly TextStyle Title = new(64);
    public static readonly TextStyle Heading = new(48, Wraps: true);
    public static readonly TextStyle Number = new(44);
    public static readonly TextStyle Body = new(42, Heavy: false, Wraps: true);
    public static readonly TextStyle Caption = new(36);

    /// <summary>A count that can still be read when its card has shrunk for a short window.</summary>
    public static readonly TextStyle Figure = new(40);

    public static Font HeavyFont => Assets.Font("Fonts/Nunito-Black");

    public static Font BodyFont => Assets.Font("Fonts/Nunito-ExtraBold");

    /// <summary>Unset, the theme's ink.</summary>
    public Color? Color { get; init; }

    public Vector2 Alignment { get; init; } = Anchor.Centre;

    public bool HasShadow { get; init; }

    /// <summary>White with a soft shadow, for landscapes, curtains and buttons.</summary>
    public TextStyle Light => this with { Color = Engine.Color.White, HasShadow = true };

    public TextStyle Soft => this with { Color = Palette.SoftInk };

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public Label Make(string text = "") => new(text, Heavy ? HeavyFont : BodyFont, Size)
    {
        Color = Color ?? Palette.Ink,
        Alignment = Alignment,
        Wraps = Wraps,
        ShadowDrop = HasShadow ? Size * ShadowShare : 0,
        ShadowColor = Palette.Shadow,
    };
}
