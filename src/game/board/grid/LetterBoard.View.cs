/*
 * Builds the nodes of the letter grid and fits the card round them. Build creates the component
 * and fills its node fields through out arguments, and the layout and line code rely on that.
 * FitCard works from the current tile size, so LayOut calls it last, once that size is set.
 */
namespace Zarvo.Findgrid;

public sealed partial class LetterBoard
{
    private const float tileSpacing = 2;
    private const float CardPadding = 20;

    /// <summary>A card that would end this close to the edges of its area reaches them, in line with the card above.</summary>
    private const float CardSnap = 200;

    /// <summary>
    /// Governs only the line under a running selection; found words get theirs either way.
    /// </summary>
    public bool enableLine = true;
    public LetterBoardCombo letterBoardCombo = null!;

    private readonly Template letterTilePrefab = new("letter_tile", LetterTile.Build);
    private readonly Template lineSegmentPrefab = new("line_segment", WordLine.Build);
    private Node card = null!, letterTileContainer = null!, letterTileBorderContainer = null!, lineContainer = null!;
    private ParticleEmitter particlesFingerObject = null!;

    private static ParticleStyle FingerSparks => Bursts.Glitter with
    {
        Colors = [Palette.Of(Role.Reward).Top, Palette.Of(Role.Reward).Base],
        Rate = 24,
        Life = (0.3f, 0.5f),
        Size = (18, 34),
        Speed = (160, 320),
        StaysInWorld = true,
    };

    public static Node Build()
    {
        var board = new LetterBoard();
        return Box(
            Kit.Card(LetterBoardCombo.Build().Out(out board.letterBoardCombo)).As(out board.card),
            Kit.Shape(Sprite.Outline(Kit.InsetRadius, 3), Palette.Inset).As(out board.letterTileBorderContainer),
            Box().As(out board.lineContainer),
            Box(new ParticleEmitter(FingerSparks) { PlaysOnEnable = false }, out board.particlesFingerObject),
            Box().Fill(CardPadding).As(out board.letterTileContainer))
            .Named("letter grid").With(board);
    }

    private void FitCard()
    {
        // GridSize counts a gap after every tile, so one gap comes off. Eight columns of 100 give
        // 8 * 102 + 40 - 2 = 854. In an area 1000 wide, the 146 left over is under CardSnap and
        // the card takes all 1000; in one 1100 wide it stays at 854.
        var snug = GridSize + new Vector2(2 * CardPadding - tileSpacing);
        card.Sized(Node.Width - snug.X < CardSnap ? Node.Width : snug.X, snug.Y);

        // The border keeps an even margin to the card, whichever way that was rounded.
        letterTileBorderContainer.Size = card.Size - new Vector2(CardPadding + BORDER_TEXTURE_SIDE_MARGIN);
        letterBoardCombo.Surround(letterTileContainer, card.Size);
    }
}
