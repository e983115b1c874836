using SkiaSharp;

namespace Zarvo.Engine;

public static partial class Assets
{
    private static readonly RunLocal<Dictionary<string, Sprite?>> sprites = new(() => []);
    private static readonly RunLocal<Dictionary<string, Font>> fonts = new(() => []);

    /// <summary>A picture named without its ".png", or any picture file by its full name; null when it cannot be read.</summary>
    public static Sprite? FindSprite(string name)
    {
        if (sprites.Value.TryGetValue(name, out var sprite))
            return sprite;

        sprite = (Locate(name + ".png") ?? Locate(name)) is { } path ? EncodedSprite.Open(() => SKData.Create(path)) : null;
        sprite?.Name = Path.GetFileNameWithoutExtension(name);
        return sprites.Value[name] = sprite;
    }

    /// <summary>
    /// A picture that must exist. A missing one is reported and shown as a plain shape, so that the scene still stands.
    /// </summary>
    public static Sprite Sprite(string name)
    {
        if (FindSprite(name) is { } sprite)
            return sprite;
        Stage.Current.Fault(nameof(Assets), new FileNotFoundException($"There is no picture {name}."));
        return Engine.Sprite.Capsule;
    }

    /// <summary>A font named without its ".ttf".</summary>
    public static Font Font(string name)
    {
        if (!fonts.Value.TryGetValue(name, out var font))
            fonts.Value[name] = font =
                Stage.Current.Own(new Font(Locate(name + ".ttf") ?? throw new FileNotFoundException($"There is no font {name}.")));
        return font;
    }
}
