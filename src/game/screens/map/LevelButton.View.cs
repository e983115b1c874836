/*
 * Builds the node tree of one map button: background and number, chest, padlock and two particle
 * bursts. Build creates the component first, and the out arguments fill the fields declared here,
 * so they are set before SetActive writes to them for a level.
 */
using Zarvo.Findgrid;

namespace Zarvo;

public sealed partial class LevelButton
{
    /// <summary>
    /// Shared by the chest and the fireworks, so that the burst sits on the chest.
    /// </summary>
    public static readonly Vector2 ChestOffset = new(140, 6);

    /// <summary>
    /// Hidden by SetActive too; the map shows it on the next level while the pin has yet to walk
    /// there.
    /// </summary>
    public Node pnlLock = null!;

    private Node ButtonGraphicObject = null!;
    private Image ButtonBackground = null!;
    private ParticleEmitter ButtonUnlockAuraParticles = null!;
    private ParticleEmitter ButtonUnlockFireworksParticles = null!;
    private Node upperLockIcon = null!;
    private Button button = null!;
    private Label numberText = null!;
    private Node RewardPanel = null!;
    private Image RewardIcon = null!;

    public static Node Build()
    {
        var level = new LevelButton();
        return Box(level).Sized(164).Holding(
            Box(Box(new Image(), out level.RewardIcon).Sized(128).Shining())
                .At(ChestOffset.X, ChestOffset.Y).As(out level.RewardPanel),
            Box(
                Box(new Image(), out level.ButtonBackground).Fill(),
                Kit.Label(out level.numberText, TextStyle.Title.Light with { Size = 62 }).Sized(118, 80).At(0, 8)
            ).Fill().Tappable(level.OnButtonClick).Out(out level.button).As(out level.ButtonGraphicObject),
            level.Padlock().Hidden(),
            Kit.Particles(Bursts.Glitter).Sized(200).Out(out level.ButtonUnlockAuraParticles).Hidden(),
            Kit.Particles(Bursts.Fireworks).At(ChestOffset.X, ChestOffset.Y).Out(out level.ButtonUnlockFireworksParticles).Hidden());
    }

    /// <summary>
    /// Fills upperLockIcon and pnlLock as it builds.
    /// </summary>
    private Node Padlock() => Box(
        Kit.Shape(Sprite.Outline(Sprite.Round, 10), Palette.Card).Sized(46, 64).At(0, 18).As(out upperLockIcon),
        Kit.Shape(Sprite.Rounded(14), Palette.Of(Role.Reward).Base).Sized(66, 52).At(0, -8),
        Kit.Shape(Sprite.Capsule, Palette.Ink).Sized(12, 22).At(0, -8)).At(54, -44).As(out pnlLock);
}
