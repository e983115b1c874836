namespace Zarvo.Findgrid;

/// <summary>The look of the game, written once: every view is put together from these parts.</summary>
public static partial class Kit
{
    /// <summary>The distance that things keep from the edges of the screen.</summary>
    public const float Margin = 30;

    public const float CardRadius = 44;
    public const float InsetRadius = 32;

    /// <summary>The strip at the top of a screen that holds its corner button, its title and the coin counter.</summary>
    public const float TopBarHeight = 170;

    /// <summary>Hands the first component of a type at or below a node out to a field.</summary>
    public static Node Out<T>(this Node node, out T component) where T : class?
    {
        component = node.FindAll<Component>().OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"\"{node.Name}\" holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Puts a button in the top left corner, level with the coin counter.</summary>
    public static Node InTopCorner(this Node node) => node.At(Anchor.TopLeft, 100, -TopBarHeight / 2 - 6);

    /// <summary>Lets a screen reach across the whole window, beyond the column on either side, or keeps it to the column.</summary>
    public static void SpanWindow(this Node screen, bool across)
    {
        float beyond = across ? (Viewport.WindowRect.Width - Viewport.CanvasSize.X) / 2 : 0;
        screen.SetOffsets(screen.OffsetMin with { X = -beyond }, screen.OffsetMax with { X = beyond });
    }

    /// <summary>A text of the language table, which follows a change of language.</summary>
    /// <remarks>It is as high as its lines and as wide as its column. In a row, give it <c>Grow()</c> or <c>Fitted()</c>.</remarks>
    public static Node Text(string key, TextStyle style) => Label(out _, style).Named(key).With(new LocalizationManager());

    /// <summary>A text that code fills in. It takes its size as <see cref="Text"/> does.</summary>
    public static Node Label(out Label label, TextStyle style, string text = "") =>
        Box(style.Make(text), out label).Fitted(width: false);

    /// <summary>A shape in one colour. It has no size until it is given one.</summary>
    public static Node Shape(Sprite shape, Color color) => Box(new Image(shape, color));

    /// <summary>One of our own drawings, such as "img_coin".</summary>
    public static Node Picture(string name, float size) => Box(new Image(Assets.Sprite("Sprites/" + name))).Named(name).Sized(size);

    /// <summary>A coloured illustration, such as "trophy".</summary>
    public static Node Illustration(string name, float size) => Picture("Noto/" + name, size);

    /// <summary>A plain icon, such as "gear-fill"; white unless it is given a colour.</summary>
    public static Node Icon(string name, float size, Color? color = null) =>
        Box(new Image(Assets.Sprite("Sprites/Icons/" + name), color)).Named(name).Sized(size);

    /// <summary>A picture with its amount underneath; code fills in both.</summary>
    public static Node Reward(out Image icon, out Label amount, float size = 140, TextStyle? style = null) => Column(4,
        Box(new Image(), out icon).Sized(size),
        Label(out amount, style ?? TextStyle.Number)).Wide(size * 1.25f).Named("reward");

    /// <summary>The game's name on two rows of tiles, through which a ripple runs now and then.</summary>
    public static Node Logo()
    {
        float[] tilts = [4, -2, 3, -4];
        return Column(22, Word("FIND", Role.Alert, 0), Word("GRID", Role.Navigation, 1)).Wide(720).Named("logo");

        Node Word(string word, Role role, int row) => Row(14, word.Select((letter, i) =>
            Slab.Build(role, Label(out _, TextStyle.Hero.Light with { Size = 124 }, $"{letter}").Fill())
                .Sized(166, 176).Rippling(tilts[i] * (1 - 2 * row), place: row * word.Length + i)));
    }
}
