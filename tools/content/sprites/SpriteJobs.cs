using SkiaSharp;

namespace Findgrid.Content;

/// <summary>The sprites to bake: every SVG under data/art/sprites, and whatever the lists data/art/*.txt name.</summary>
public static class SpriteJobs
{
    /// <summary>Raise this when the same sources should give other pixels.</summary>
    private const int RecipeVersion = 1;

    private const string Folder = "Sprites/";
    private const int IllustrationSize = 256;
    private const int IconSize = 128;
    private const int SmallestSize = 8;
    private const int LargestSize = 4096;

    private sealed record Request(string Name, Drawing Drawing, int Size);

    public static IEnumerable<BakeJob> Plan(Repository repository, Artwork artwork) =>
        from request in OwnDrawings(repository, artwork).Concat(Listed(repository, artwork))
        group request by request.Name into sameSprite
        select Job(sameSprite.MaxBy(request => request.Size)!);

    private static IEnumerable<Request> OwnDrawings(Repository repository, Artwork artwork) =>
        from file in repository.DataFiles("art/sprites", "*.svg", SearchOption.AllDirectories)
        let name = Path.ChangeExtension(Path.GetRelativePath(repository.Data("art/sprites"), file), null).Replace('\\', '/')
        select Ask(artwork, Folder + name, size: null, new SourceLine(file, 1, name));

    private static IEnumerable<Request> Listed(Repository repository, Artwork artwork) =>
        from file in repository.DataFiles("art", "*.txt")
        from line in SourceLine.Read(file)
        select line.Words is [var path, .. { Length: <= 1 } size] && path.StartsWith(Folder, StringComparison.Ordinal)
            ? Ask(artwork, path, size.FirstOrDefault(), line)
            : throw line.Fault("expected a sprite's path and an optional size, as in 'Sprites/Noto/fox 512'");

    private static Request Ask(Artwork artwork, string name, string? size, SourceLine line)
    {
        var drawing = artwork.Find(name, line);
        size ??= (string?)drawing.Root.Attribute(drawing.Box.Width >= drawing.Box.Height ? "width" : "height");
        float pixels =
            size != null ? line.ParseNumber(size, "size", SmallestSize, LargestSize)
            : name.StartsWith(Artwork.IllustrationPrefix, StringComparison.Ordinal) ? IllustrationSize
            : name.StartsWith(Artwork.IconPrefix, StringComparison.Ordinal) ? IconSize
            : Math.Max(drawing.Box.Width, drawing.Box.Height);
        return new Request(name, drawing, (int)pixels);
    }

    private static BakeJob Job(Request sprite)
    {
        var size = SKRect.Create(sprite.Size, sprite.Size).AspectFit(sprite.Drawing.Box.Size).Size;
        var pixels = new SKSizeI((int)MathF.Round(size.Width), (int)MathF.Round(size.Height));
        return new BakeJob($"{sprite.Name}.png", $"{RecipeVersion} {sprite.Size} {sprite.Drawing.Fingerprint}", () =>
            Pixels.Png(pixels, canvas => sprite.Drawing.Paint(canvas, canvas.DeviceClipBounds)));
    }
}
