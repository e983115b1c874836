namespace Zarvo.Findgrid;

public static partial class Kit
{
    private const string InsetName = "inset";

    /// <summary>A cream card with a soft shadow. Its children place themselves; its own image is named "plate".</summary>
    public static Node Card(params IEnumerable<Node?> children) => Box(children).Named("card").OnCard();

    /// <summary>Slides a card under any node, such as a padded row or column, whatever size that comes to have.</summary>
    public static Node OnCard(this Node node, float radius = CardRadius)
    {
        node.Insert(0, Shape(Sprite.Rounded(radius), Palette.Card).Named("plate").Fill().Floating());
        node.Insert(0, Shape(Sprite.Shadow(radius, 16), Palette.Shadow).Named("shadow")
            .Fill(new Insets(Left: 2, Top: 12, Right: 2, Bottom: -12)).Floating());
        return node;
    }

    /// <summary>A darker field inside a card. Its children place themselves.</summary>
    public static Node Inset(params IEnumerable<Node?> children) => Box(children).OnInset();

    /// <summary>Makes any node, such as a padded row or column, a field inside a card.</summary>
    public static Node OnInset(this Node node, Color? color = null) =>
        node.Named(InsetName).With(new Image(Sprite.Rounded(InsetRadius), color ?? Palette.Inset));

    /// <summary>A plate inside a rim, for a tile that colours both by its state. Its children place themselves.</summary>
    public static Node Rimmed(
        float radius, float width, out Image rim, out Image plate, Color? plateColor = null, Color? rimColor = null) =>
        Box(new Image(Sprite.Rounded(radius), rimColor), out rim)
            .Holding(Box(new Image(Sprite.Rounded(radius - width), plateColor), out plate).Fill(width));

    /// <summary>A title on a glossy plate.</summary>
    public static Node Ribbon(Role role, Node title) => Slab.Build(role, title.Fill(Insets.Symmetric(52, 8))).Sized(660, 138);

    /// <summary>A round counter with a white rim, for the corner of a button. It widens for a long number.</summary>
    public static Node Badge(out Label count, Role role = Role.Alert) => Row(0,
            Shape(Sprite.Capsule, Palette.Of(role).Base).Fill(5).Floating(),
            Column(0, Box().Sized(26, 1), Label(out count, TextStyle.Caption with { Color = Color.White }).Fitted()).Fitted())
        .Padded(Insets.Symmetric(17, 0)).High(60).Fitted(height: false)
        .With(new Image(Sprite.Capsule)).At(Anchor.TopRight, -8, -6).Floating().Named("badge");

    /// <summary>A short white text on a capsule that is as wide as the text needs; ink unless it is given a colour.</summary>
    public static Node Pill(out Label text, Color? color = null, float height = 56) =>
        Pill(color ?? Palette.Ink, height,
            Label(out text, new TextStyle(Math.Max(30, height * 0.6f)) { Color = Color.White }).Fitted());

    /// <summary>A capsule around a row of anything, such as a coin and a price.</summary>
    public static Node Pill(Color color, float height, params IEnumerable<Node?> children) =>
        Row(height / 7, children).Padded(Insets.Symmetric(height * 0.4f, 0)).High(height).Fitted(height: false)
            .With(new Image(Sprite.Capsule, color)).Named("pill");

    /// <summary>A progress bar. The track is its own image; the others are named "fill" and "glare".</summary>
    public static Node Gauge(out Gauge gauge, Role role = Role.Go)
    {
        var shades = Palette.Of(role);
        var fill = Shape(Sprite.Capsule, Color.Lerp(shades.Base, shades.Top, 0.5f)).Named("fill")
            .Holding(Shape(Sprite.Fade(Sprite.Round), Palette.Gloss).Named("glare").Fill());
        return Shape(Sprite.Capsule, Palette.Inset).Named("gauge").Holding(fill).With(new Gauge(fill), out gauge).High(60);
    }

    /// <summary>A progress bar with a caption across it.</summary>
    public static Node Gauge(out Gauge gauge, out Label caption, Role role = Role.Go) =>
        Gauge(out gauge, role).Holding(Label(out caption, TextStyle.Figure).Fill(Insets.Symmetric(20, 4)));

    /// <summary>A card with a gauge between what is being gathered and what it leads to.</summary>
    public static Node ProgressCard(Node source, Node gauge, Node goal) =>
        Row(26, source, gauge.Grow(), goal).Padded(Insets.Symmetric(34, 0)).Sized(860, 170).OnCard();

    /// <summary>A list that scrolls up and down. Give it a height, and add its rows to <paramref name="rows"/>.</summary>
    public static Node ScrollList(out Node rows, float gap = 20)
    {
        rows = Column(gap).Across(Anchor.Top);
        return Box(rows).Named("list").With(new ScrollView(rows)).Clipped(InsetRadius);
    }

    /// <summary>A scrolling list that is all that its dialog holds, and as tall as the window allows.</summary>
    public static Node TallList(out Node rows, float gap = 20) =>
        ScrollList(out rows, gap).With(new AsTallAsFits(taken: 470, most: 1640));

    /// <summary>A box to type in.</summary>
    public static Node Field(out TextField field, bool multiline = false) =>
        Inset(Box(new TextField(TextStyle.BodyFont, 40, Palette.Ink) { IsMultiline = multiline }, out field)
            .Fill(Insets.Symmetric(28, 20))).High(multiline ? 340 : 104);
}
