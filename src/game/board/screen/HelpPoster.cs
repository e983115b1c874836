namespace Zarvo.Findgrid;

/// <summary>The picture with which a player asks friends for help: the level as it stands, on a poster.</summary>
public static class HelpPoster
{
    private const int Width = 600, Height = 900;
    private const float PhotoLift = 25;

    private static readonly Vector2 LargestPhoto = new(480, 575);

    /// <summary>Writes a PNG that shows parts of the screen one above the other.</summary>
    public static void Write(string path, params Node[] parts)
    {
        var whole = new Vector2(parts.Max(part => part.Width), parts.Sum(part => part.Height));
        float scale = Math.Min(LargestPhoto.X / whole.X, LargestPhoto.Y / whole.Y);

        var poster = Box(new Image(Assets.Sprite("Sprites/Share/helpImageBackground_" + Game.GameSettings.language))).Holding(
            Kit.Label(out _, TextStyle.Heading.Light, Texts.Get("txt_ask_friends_subject")).Sized(420, 70).At(Anchor.Top, 0, -68),
            Column(0, parts.Select(part => Photo(part, scale))).Padded(8).Fitted().At(0, PhotoLift).OnCard(24),
            Kit.Label(out _, new TextStyle(30, Wraps: true).Light, Texts.Get("txt_ask_friends_text")).Sized(340, 150)
                .At(Anchor.Bottom, 4, 88));

        using var picture = Stage.Current.Capture(poster.Sized(Width, Height), Width, Height);
        poster.Destroy();
        picture.SavePng(path);
    }

    private static Node Photo(Node part, float scale)
    {
        var (width, height) = ((int)(part.Width * scale), (int)(part.Height * scale));
        using var pixels = Stage.Current.Capture(part, width, height);
        return Box(new Image(Sprite.Decode(pixels.ToPng()))).Sized(width, height);
    }
}
