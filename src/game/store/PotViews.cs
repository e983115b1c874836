namespace Zarvo.Findgrid;

/// <summary>The parts that the views of the two pots share.</summary>
internal static class PotViews
{
    public const float ButtonSide = 116;

    /// <summary>A square field that fills from the bottom, to stand behind a pot's picture.</summary>
    public static Node Level(out Gauge gauge, Role role, float side, float radius)
    {
        var fill = Kit.Shape(Sprite.Solid, Color.Lerp(Palette.Of(role).Pale, Palette.Of(role).Top, 0.6f));
        return Box(fill).Named("level").With(new Gauge(fill), out gauge).Sized(side).Clipped(radius).Rotated(90);
    }

    /// <summary>A small card that fills up behind a picture, and opens the pot's popup.</summary>
    public static Node Button(out Gauge gauge, Role role, float side, Action onClick, params IEnumerable<Node?> face) =>
        Box([Level(out gauge, role, side - 16, Kit.InsetRadius - 8), .. face])
            .Sized(side).OnCard(Kit.InsetRadius).Tappable(onClick);

    /// <summary>The piggy bank in both its looks: plain, and brimming with coins.</summary>
    public static Node Piggy(float size, out Node plain, out Node brimming) => Box(
        Kit.Picture("img_piggy", size).As(out plain),
        Box(Kit.Picture("img_coins_many_3", size * 0.62f).At(0, size * 0.32f), Kit.Picture("img_piggy", size))
            .Hidden().As(out brimming));

    /// <summary>Something to buy for a pot. It stays hidden until it is given its product.</summary>
    public static Node Offer(Node picture, Node gain, out Label price, Action onClick) =>
        Row(12, picture, gain.Grow(), Kit.PriceButton(out price, onClick).Sized(196, 104))
            .Padded(Insets.Symmetric(18, 0)).High(136).OnInset().Hidden();

    /// <summary>Offers side by side under a heading.</summary>
    public static Node Offers(string headingKey, IEnumerable<Component> offers) => Column(12,
        Kit.Text(headingKey, TextStyle.Caption.Soft),
        Row(16, offers.Select(offer => offer.Node.Grow())));
}
