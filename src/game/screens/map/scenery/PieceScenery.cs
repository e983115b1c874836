namespace Zarvo.Findgrid;

/// <summary>The look of a map piece: its ground and path, what stands on it, and how it meets its neighbours.</summary>
public sealed class PieceScenery(PieceDesign design) : Component
{
    /// <summary>How far the ground runs on beyond the ends of the map, which can be pulled into view.</summary>
    private const float Apron = 1100;

    private readonly Image ground = new() { Fit = ImageFit.Stretch };

    public MapLandscape Landscape => design.Landscape;

    public void Dress()
    {
        Node.Holding(Box(ground).Fill()).Holding(design.Props.Select(Stand));
        JoinTo(design.Landscape);
    }

    /// <summary>Where the piece below shows another landscape, a river with a bridge runs between the two.</summary>
    public void JoinTo(MapLandscape below)
    {
        if (!design.Grounds.TryGetValue(below.Name, out var sprite))
        {
            sprite = Sprite.Drawn(MapPieces.Size, canvas => GroundPainter.Paint(canvas, design, below), opaque: true);
            design.Grounds[below.Name] = sprite;
        }

        ground.Sprite = sprite;
    }

    /// <summary>Ends the map at this piece's top or bottom edge: the path leads to a landmark.</summary>
    public void EndMap(Vector2 edge, string landmark)
    {
        float outward = edge == Anchor.Top ? 1 : -1;
        var size = MapPieces.Size with { Y = Apron };
        var sprite = Sprite.Drawn(size, canvas => GroundPainter.PaintApron(canvas, Landscape, Apron, outward), opaque: true);
        var apron = Box(new Image(sprite) { Fit = ImageFit.Stretch }).Sized(size.X, size.Y).At(edge, 0, outward * Apron / 2);
        Node.Insert(0, apron.Holding(
            Stand(new(Landscape.Landmarks[0], new Vector2(-330, Apron / 2 - outward * 330 - 110), 220)),
            Stand(new(landmark, new Vector2(0, Apron / 2 - outward * 370 - (edge == Anchor.Top ? 20 : 160)), 300)),
            Stand(new(Landscape.Animals[0], new Vector2(290, Apron / 2 - outward * 330 - 110), 130))));
    }

    private Node Stand(PieceDesign.Prop prop)
    {
        var picture = new Image(Assets.Sprite("Sprites/Noto/" + prop.Name), Landscape.Light)
        {
            Hue = prop.Name == MapLandscape.LeafyTree ? Landscape.TreeHue : 0,
        };
        return Box(picture).Sized(prop.Size).Docked(Anchor.Bottom, prop.Foot.X, prop.Foot.Y);
    }
}
