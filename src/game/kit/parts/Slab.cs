namespace Zarvo.Findgrid;

/// <summary>The chunky plate of buttons, ribbons and logo tiles: a face with a light top and a gloss, on a darker lip.</summary>
public sealed class Slab : Component
{
    private const float CornerShare = 0.32f;

    /// <summary>Grey covers of the three coloured layers, made when first needed. A theme would paint over new colours.</summary>
    private (Image Layer, Image Cover)[] grey = [];

    public Image Lip { get; } = new();

    public Image Base { get; } = new();

    /// <summary>Fades out towards the bottom of the face, which makes its gradient.</summary>
    public Image Light { get; } = new();

    public Image Gloss { get; } = new(null, Palette.Gloss);

    /// <summary>The part that carries the content and sinks.</summary>
    public Node Face => Base.Node;

    public bool IsSunk
    {
        get;
        set
        {
            field = value;
            Face.Y = value ? -Depth / 2 : Depth / 2;
        }
    }

    public bool IsGreyed
    {
        get;
        set
        {
            field = value;
            if (value && grey is [])
                AddGreyCovers();
            foreach (var (_, cover) in grey)
                cover.Node.Active = value;
        }
    }

    private float Depth => Math.Clamp(Node.Height * 0.065f, 6, 12);

    public static Node Build(Role role, params IEnumerable<Node?> content)
    {
        var slab = new Slab();
        slab.Paint(role);
        var face = Box(slab.Base).Holding(Box(slab.Light).Fill(), Box(slab.Gloss)).Holding(content);
        return Box(slab).Holding(Box(slab.Lip).Fill(), face.Fill());
    }

    public void Paint(Role role) => (Light.Color, Base.Color, Lip.Color, _) = Palette.Of(role);

    protected override void OnResize()
    {
        float side = Math.Min(Node.Width, Node.Height), radius = side * CornerShare;
        Lip.Sprite = Base.Sprite = Sprite.Rounded(radius);
        Light.Sprite = Sprite.Fade(radius);
        Gloss.Sprite = Sprite.Rounded(radius * 0.75f);

        Lip.Node.Fill(new Insets(Top: Depth));
        Face.Fill(new Insets(Bottom: Depth));
        Gloss.Node.Spanning(new Vector2(0, 0.6f), Anchor.TopRight, new Insets(side * 0.1f, side * 0.055f, side * 0.1f));
        IsSunk = IsSunk;
        foreach (var (layer, cover) in grey)
            cover.Sprite = layer.Sprite;
    }

    private void AddGreyCovers()
    {
        var shades = Palette.Of(Role.Locked);
        grey = [Cover(Lip, shades.Lip, Lip), Cover(Base, shades.Base, Light), Cover(Light, shades.Top, Light)];

        static (Image, Image) Cover(Image layer, Color color, Image over) =>
            (layer, over.Node.Add(Kit.Shape(layer.Sprite ?? Sprite.Solid, color).Fill()).Require<Image>());
    }
}
