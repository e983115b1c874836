namespace Zarvo.Findgrid;

public sealed partial class LetterBoardCombo
{
    /// <summary>Sparks a second for each particle that a tier allows.</summary>
    private const float SparkRate = 0.12f;

    private readonly ComboTier[] tiers =
    [
        new(0, [Top(Role.Go), Base(Role.Go), Base(Role.Navigation)], Distortion: 0.03f, MaxHue: 20, MaxParticles: 100),
        new(MID_TIER_COMBO, [Base(Role.Reward), Top(Role.Alert)], Distortion: 0.04f, MaxHue: -25, MaxParticles: 200),
        new(MAX_TIER_COMBO, [Base(Role.Alert), Base(Role.Special)], Distortion: 0.05f, MaxHue: -70, MaxParticles: 300),
    ];

    private Image comboBorderObject = null!, counterPlate = null!;
    private ParticleEmitter particlesComboWithShape = null!;
    private Label comboText = null!;
    private LetterEffect comboTextEffect = null!;

    /// <summary>A frame around whatever it is stretched over, with the counter on its upper edge.</summary>
    public static Node Build()
    {
        var combo = new LetterBoardCombo();
        var sparks = Bursts.Glitter with { FromEdge = true, Speed = (30, 110), Size = (24, 46) };
        var counter = Kit.Pill(out combo.comboText).Out(out combo.counterPlate).At(Anchor.Top, 0, -2).PoppingIn();
        combo.comboTextEffect = combo.comboText.Node.Add(new LetterEffect());

        return Box(combo).Holding(
            Box(new Image(Sprite.Outline(Kit.CardRadius + 8, 16)), out combo.comboBorderObject).Fill(-8).Hidden()
                .Holding(Box(new ParticleEmitter(sparks), out combo.particlesComboWithShape).Fill(), counter));
    }

    private static Color Top(Role role) => Palette.Of(role).Top;

    private static Color Base(Role role) => Palette.Of(role).Base;

    private void Paint(Color color) => (comboBorderObject.Color, counterPlate.Color) = (color, Color.Lerp(color, Palette.Ink, 0.2f));

    private void SetParticleMaximum(int count)
    {
        particlesComboWithShape.MaxParticles = count;
        particlesComboWithShape.Style = particlesComboWithShape.Style with { Rate = count * SparkRate };
    }
}
