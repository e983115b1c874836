/*
 * Builds a cell's nodes and fits them to the size of the rows. Three nested nodes are scaled for
 * separate ends: Node by the hint's punch, insideObject by the intro, and face by Fit, so a resize
 * does not disturb a running animation.
 */
namespace Zarvo.Findgrid;

public sealed partial class WordLetterTile
{
    /// <summary>
    /// Also the longest life of a spark, and the extra wait of the final word's flights.
    /// </summary>
    public const float FireworksTime = 0.6f;

    private const float Side = 64, Corner = 15;
    private const float LetterSize = 48, LargestLetterSize = 54;

    private Node insideObject = null!, hiddenCoin = null!, face = null!;
    private Image backgroundImage = null!, lineImage = null!, letterGlare = null!;
    private Label letterText = null!;
    private ParticleEmitter fireworksFX = null!;

    public static Node Build()
    {
        var cell = new WordLetterTile();
        var burst = Bursts.Fireworks with { Life = (0.35f, FireworksTime), Size = (18, 32), Speed = (120, 320) };
        return Box(cell).Holding(
            Box(Box(new Image(Sprite.Rounded(Corner)), out cell.backgroundImage).Sized(Side).As(out cell.face).Holding(
                Box(new Image(Sprite.Fade(Corner), Palette.Gloss), out cell.letterGlare).Fill(4),
                Box(new Image(Sprite.Capsule, Palette.Shadow), out cell.lineImage).High(4).Across(Anchor.Bottom, 5, Corner),
                Box(new TextStyle(LetterSize).Make(), out cell.letterText).Fill(),
                Kit.Picture("img_coin", 50).As(out cell.hiddenCoin))).As(out cell.insideObject),
            Box(new ParticleEmitter(burst) { PlaysOnEnable = false, MaxParticles = 6 }, out cell.fireworksFX));
    }

    public Node Fit(float side)
    {
        // In a small cell the letter takes more of the room, to stay readable.
        float scale = side / Side;
        // The face's scale shrinks the text too, so the minimum is divided by it. If MinSize were
        // 26, a side of 32 would give a scale of 0.5 and a size of 52, within the limits of 48 and
        // 54.
        letterText.Size = Math.Clamp(letterText.MinSize / scale, LetterSize, LargestLetterSize);
        face.Scaled(scale);
        return Node.Sized(side);
    }
}
