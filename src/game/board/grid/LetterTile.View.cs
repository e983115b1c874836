/*
 * Builds a tile's node and stores its images, label and trail in the fields that the rest of the
 * class uses; without Build they stay null, and setting Letter would fail.
 */
namespace Zarvo.Findgrid;

public sealed partial class LetterTile
{
    /// <summary>
    /// Fit divides by this width: a cell of 90 gives a Scale of 0.75.
    /// </summary>
    private const float Side = 120;

    private Image backgroundImage = null!, lineImage = null!, letterGlare = null!;
    private Label letterText = null!;
    private Trail trail = null!;

    public static Node Build()
    {
        var tile = new LetterTile();
        return Box(
            Box(new Trail(width: 36, seconds: 0.15f) { Color = Palette.Of(Role.Reward).Top }, out tile.trail),
            Box(new Image(Sprite.Capsule), out tile.backgroundImage).Fill(8),
            Box(new Image(Sprite.Outline(Sprite.Round, 4)), out tile.lineImage).Fill(8),
            Box(new TextStyle(78, Heavy: false).Make(), out tile.letterText).Fill(),
            Box(new Image(Sprite.Fade(Sprite.Round)), out tile.letterGlare).Fill(14)).Sized(Side).With(tile);
    }
}
