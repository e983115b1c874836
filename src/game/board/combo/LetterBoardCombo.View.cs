/*
 * Builds the frame, the halo, the sparks and the counter, and holds the helpers that colour them.
 * Build links the parts to one component, whose other half decides when they show and with which
 * tier's colours. Paint derives three shades from one colour, so the parts change together.
 */
namespace Zarvo.Findgrid;

public sealed partial class LetterBoardCombo
{
    private const float borderInitialColorLowTierMaxHue = 20;
    private const float borderInitialColorMidTierMaxHue = -15;
    private const float borderInitialColorMaxTierMaxHue = -20;

    /// <summary>A steady ring hugs the board, and a see-through halo wavers out from under it.</summary>
    private const float RingWidth = 11, HaloWidth = 14, HaloAlpha = 0.5f;

    /// <summary>Sparks a second for each particle that a tier allows.</summary>
    private const float SparkRate = 0.12f;

    /// <summary>
    /// The colours follow the tiers' lengths: three here for steps 0 to 2, two in the middle tier
    /// for steps 3 and 4, and three in the top tier from step 5, where the last one holds from step
    /// 7 on.
    /// </summary>
    private readonly Color[] borderInitialGradientrLowTier = [Top(Role.Go), Mix(Role.Go, Role.Navigation), Top(Role.Navigation)];
    private readonly Color[] borderInitialGradientrMidTier = [Palette.Of(Role.Reward).Base, Mix(Role.Reward, Role.Alert)];
    private readonly Color[] borderInitialGradientrMaxTier = [Top(Role.Alert), Mix(Role.Alert, Role.Special), Top(Role.Special)];

    /// <summary>
    /// Filled in by Build; an instance made with new alone has none of these parts, and showing,
    /// hiding or sizing the frame needs them.
    /// </summary>
    private Image comboBorderObject = null!, halo = null!, counterPlate = null!;
    private ParticleEmitter particlesComboWithShape = null!, particlesComboWithoutShape = null!;
    private Label comboText = null!;
    private LetterEffect comboTextEffect = null!;

    /// <summary>A frame around whatever it is centred on, with the counter on its edge.</summary>
    public static Node Build()
    {
        // The component sits on the outer box and its parts in an inner one, which starts hidden.
        // Hiding the frame therefore leaves the component itself enabled and counting.
        var combo = new LetterBoardCombo();
        var sparks = Bursts.Glitter with { FromEdge = true, Speed = (30, 110), Size = (24, 46) };
        var counter = Kit.Pill(out combo.comboText, height: 52).Out(out combo.counterPlate).PoppingIn();
        combo.comboTextEffect = combo.comboText.Node.Add(new LetterEffect());

        // The ring reaches 8 beyond the board and the halo 8 + 7 + 1 = 16. Each corner radius
        // grows by the same reach, which keeps the curves parallel.
        const float ringReach = RingWidth - 3, haloReach = ringReach + HaloWidth / 2 + 1;
        return Box(combo).Holding(Box(
            Box(new ParticleEmitter(Flash), out combo.particlesComboWithoutShape),
            Box(new Image(Sprite.Outline(Kit.CardRadius + haloReach, HaloWidth)), out combo.halo).Fill(-haloReach),
            Box(new Image(Sprite.Outline(Kit.CardRadius + ringReach, RingWidth)), out combo.comboBorderObject).Fill(-ringReach),
            Box(new ParticleEmitter(sparks), out combo.particlesComboWithShape),
            counter).Hidden());
    }

    public void PlaceCounter(bool below) => counterPlate.Node.At(below ? Anchor.Bottom : Anchor.Top, 0, below ? -6 : 8);

    /// <summary>One soft light behind the letters as the frame appears.</summary>
    private static ParticleStyle Flash => new()
    {
        Sprites = [Assets.Sprite("Sprites/img_glow")],
        Colors = [Top(Role.Reward).WithAlpha(0.5f)],
        Burst = 1,
        Duration = 0.1f,
        Life = 0.5f,
        Speed = 0,
        FadeIn = 0.3f,
        FadeOut = 0.7f,
    };

    /// <summary>
    /// The inner box from Build, found through the ring, so the ring must stay its direct child.
    /// </summary>
    private Node Frame => comboBorderObject.Node.Parent!;

    private static Color Top(Role role) => Palette.Of(role).Top;

    private static Color Mix(Role one, Role other) => Color.Lerp(Top(one), Top(other), 0.5f);

    private void Paint(Color color) => (comboBorderObject.Color, halo.Color, counterPlate.Color) =
        (color, Color.Lerp(color, Color.White, 0.35f).WithAlpha(HaloAlpha), Color.Lerp(color, Palette.Ink, 0.28f));

    private void SetParticleMaximum(int count)
    {
        particlesComboWithShape.MaxParticles = count;
        // A maximum of 100 gives 12 sparks a second, and 300 gives 36. The rest of the style is
        // carried over.
        particlesComboWithShape.Style = particlesComboWithShape.Style with { Rate = count * SparkRate };
    }
}
