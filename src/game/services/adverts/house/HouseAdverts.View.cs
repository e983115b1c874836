namespace Zarvo.Findgrid;

public sealed partial class HouseAdverts
{
    /// <summary>Over everything that the scenes draw, the enlarged level picture included.</summary>
    private const int Order = 40000;

    /// <summary>How far the banner's strip runs on to either side, to span even the widest window.</summary>
    private const float BannerReach = 4000;

    public static Node Build()
    {
        var node = Box(new HouseAdverts()).Fill();
        node.SortingOrder = Order;
        return node;
    }

    /// <summary>The mark that tells an advert from the game.</summary>
    internal static Node Mark(Color color, float height) =>
        Kit.Pill(color, height, Kit.Text("txt_advert", new TextStyle(Math.Max(30, height / 2)) { Color = Color.White }).Fitted());

    private static Node BuildBanner(PlayingTip tip, float height) => Row(22,
            Kit.Shape(Sprite.Solid, Palette.Card).Fill(Insets.Symmetric(-BannerReach, 0)).Floating()
                .Holding(Kit.Shape(Sprite.Solid, Palette.Of(tip.Role).Base).High(6).Across(Anchor.Top)),
            Kit.Picture(tip.Picture, Math.Min(height - 32, 120)),
            Kit.Text(tip.Key, (TextStyle.Body with { Size = 34 }).Left).High(height - 18).Grow(),
            Mark(Palette.SoftInk, 48),
            Kit.Shape(Sprite.Solid, Color.Clear).Fill(Insets.Symmetric(-BannerReach, 0)).Floating().Named("shade"))
        .Padded(new Insets(Kit.Margin, 6, Kit.Margin)).High(height).Named("banner").With(new Blocker());
}
