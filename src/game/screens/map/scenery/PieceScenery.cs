namespace Zarvo.Findgrid;

/// <summary>The look of a map piece: its ground and path, what stands on it, and how it meets its neighbours.</summary>
public sealed class PieceScenery(PieceDesign design) : Component
{
    /// <summary>How far the ground runs on beyond the ends of the map, which can be pulled into view.</summary>
    private const float Apron = 1100;

    /// <summary>How far a prop fades under a control, and how quickly.</summary>
    private const float DimmedAlpha = 0.3f, DimPerSecond = 4;

    private static readonly Vector2 WingSize = MapPieces.Size with { X = PieceDesign.Wing };

    private readonly Image ground = new() { Fit = ImageFit.Stretch };
    private readonly Image leftWing = new() { Fit = ImageFit.Stretch }, rightWing = new() { Fit = ImageFit.Stretch };

    /// <summary>Beyond each wing, its mirror image, which meets it without a seam, for the widest windows.</summary>
    private readonly Image leftMirror = new() { Fit = ImageFit.Stretch }, rightMirror = new() { Fit = ImageFit.Stretch };

    private readonly List<Node> standing = [];

    public MapLandscape Landscape => design.Landscape;

    /// <summary>The illustrations that stand on the piece, its wings and its aprons.</summary>
    public IReadOnlyList<Node> Standing => standing;

    /// <summary>Fades what stands under the controls over the map, so that those read clearly however the map is scrolled.</summary>
    public void DimUnder(ReadOnlySpan<Box2> controls)
    {
        foreach (var prop in standing)
        {
            var place = prop.WorldRect;
            bool under = false;
            foreach (var control in controls)
                under |= control.Overlaps(place);
            float target = under ? DimmedAlpha : 1, step = DimPerSecond * Clock.Delta;
            prop.Alpha = Math.Clamp(target, prop.Alpha - step, prop.Alpha + step);
        }
    }

    /// <summary>The ground runs on beside the piece, dressed too, for a window wider than the column.</summary>
    public void Dress()
    {
        Node.Holding(
                Box(ground).Fill(),
                Box(leftWing).Sized(WingSize.X, WingSize.Y).At(-Beside(1), 0),
                Box(rightWing).Sized(WingSize.X, WingSize.Y).At(Beside(1), 0),
                Mirrored(Box(leftMirror).Sized(WingSize.X, WingSize.Y).At(-Beside(2), 0)),
                Mirrored(Box(rightMirror).Sized(WingSize.X, WingSize.Y).At(Beside(2), 0)))
            .Holding(design.Props.Select(Stand));
        JoinTo(design.Landscape);
    }

    private static Node Mirrored(Node node)
    {
        node.Scale = new Vector2(-1, 1);
        return node;
    }

    /// <summary>How far from the piece's middle the middle of its first or second ground to each side lies.</summary>
    private static float Beside(int place) => MapPieces.Size.X / 2 + (place - 0.5f) * PieceDesign.Wing;

    /// <summary>Where the piece below shows another landscape, a river with a bridge runs between the two.</summary>
    public void JoinTo(MapLandscape below)
    {
        ground.Sprite = Drawn("", MapPieces.Size, canvas => GroundPainter.Paint(canvas, design, below));
        leftWing.Sprite = leftMirror.Sprite = Drawn("<", WingSize, canvas => GroundPainter.PaintWing(canvas, design, below, side: -1));
        rightWing.Sprite = rightMirror.Sprite = Drawn(">", WingSize, canvas => GroundPainter.PaintWing(canvas, design, below, side: 1));

        Sprite Drawn(string part, Vector2 size, Action<SkiaSharp.SKCanvas> paint)
        {
            string key = part + below.Name;
            if (!design.Grounds.TryGetValue(key, out var sprite))
                design.Grounds[key] = sprite = Sprite.Drawn(size, paint, opaque: true);
            return sprite;
        }
    }

    /// <summary>Ends the map at this piece's top or bottom edge: the path leads to a landmark.</summary>
    public void EndMap(Vector2 edge, string landmark)
    {
        float outward = edge == Anchor.Top ? 1 : -1;
        var size = new Vector2(MapPieces.Size.X + 2 * PieceDesign.Wing, Apron);
        var sprite = Sprite.Drawn(size, canvas => GroundPainter.PaintApron(canvas, Landscape, Apron, outward), opaque: true);
        var apron = Box(new Image(sprite) { Fit = ImageFit.Stretch }).Sized(size.X, size.Y).At(edge, 0, outward * Apron / 2);
        Node.Insert(0, apron.Holding(
            Stand(new(Landscape.Landmarks[0], new Vector2(-330, Apron / 2 - outward * 330 - 110), 220)),
            Stand(new(landmark, new Vector2(0, Apron / 2 - outward * 370 - (edge == Anchor.Top ? 20 : 160)), 300)),
            Stand(new(Landscape.Animals[0], new Vector2(290, Apron / 2 - outward * 330 - 110), 130)),
            Stand(new(Landscape.Landmarks[2], new Vector2(-1000, Apron / 2 - outward * 250 - 110), 260)),
            Stand(new(Landscape.Animals[1], new Vector2(980, Apron / 2 - outward * 300 - 110), 140)),
            Mirrored(Box(new Image(sprite) { Fit = ImageFit.Stretch }).Sized(size.X, size.Y).At(-size.X, 0)),
            Mirrored(Box(new Image(sprite) { Fit = ImageFit.Stretch }).Sized(size.X, size.Y).At(size.X, 0))));
    }

    private Node Stand(PieceDesign.Prop prop)
    {
        var picture = new Image(Assets.Sprite("Sprites/Noto/" + prop.Name), Landscape.Light)
        {
            Hue = prop.Name == MapLandscape.LeafyTree ? Landscape.TreeHue : 0,
        };
        var node = Box(picture).Sized(prop.Size).Docked(Anchor.Bottom, prop.Foot.X, prop.Foot.Y);
        standing.Add(node);
        return node;
    }
}
