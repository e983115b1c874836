using SkiaSharp;

namespace Findgrid.Content;

/// <summary>What stands behind the screens of a pack: its landscape, a blurred copy of that, and its animal.</summary>
public static class LandscapeJobs
{
    /// <summary>Raise this when the same sources should give other pixels.</summary>
    private const int RecipeVersion = 1;

    private const string Folder = "Sprites/Background";
    private const int LandscapeSize = 1920;
    private const int BlurredSize = 240;
    private const float BlurRadius = 5;
    private const int AnimalSize = 512;
    private const float AnimalMargin = 28;

    public static IEnumerable<BakeJob> Plan(Repository repository, Artwork artwork)
    {
        HashSet<int> ids = [];
        var lines = repository.DataFiles("art/landscapes", "*.txt").SelectMany(SourceLine.Read);
        return lines.SelectMany(line => Plan(line, artwork, ids));
    }

    private static IEnumerable<BakeJob> Plan(SourceLine line, Artwork artwork, HashSet<int> ids)
    {
        if (line.Words is not [var number, var name, var animalName] || !int.TryParse(number, out int id))
            throw line.Fault("expected a number, a landscape and an animal, as in '2 coast Sprites/Noto/crab'");
        if (!ids.Add(id))
            throw line.Fault($"there is already a landscape {id}");

        var landscape = artwork.Find($"Landscapes/{name}", line);
        var animal = artwork.Find(animalName, line);
        return
        [
            new($"{Folder}/img_bg_{id}.bytes", $"{RecipeVersion} {landscape.Fingerprint}", () => Sharp(landscape)),
            new($"{Folder}/img_bg_blurred_{id}.png", $"{RecipeVersion} {landscape.Fingerprint}", () => Blurred(landscape)),
            new($"{Folder}/img_animal_{id}.bytes", $"{RecipeVersion} {animal.Fingerprint}", () => Standing(animal)),
        ];
    }

    private static byte[] Sharp(Drawing landscape) =>
        Pixels.Jpeg(new(LandscapeSize, LandscapeSize), canvas => landscape.Paint(canvas, canvas.DeviceClipBounds));

    private static byte[] Blurred(Drawing landscape) => Pixels.Png(new(BlurredSize, BlurredSize), canvas =>
    {
        using var blur = SKImageFilter.CreateBlur(BlurRadius, BlurRadius, SKShaderTileMode.Clamp, null, canvas.DeviceClipBounds);
        using var paint = new SKPaint { ImageFilter = blur };
        var whole = canvas.DeviceClipBounds;
        canvas.SaveLayer(paint);
        landscape.Paint(canvas, whole);
        canvas.Restore();
    });

    private static byte[] Standing(Drawing animal) => Pixels.Png(new(AnimalSize, AnimalSize), canvas =>
    {
        var room = SKRect.Inflate(canvas.DeviceClipBounds, -AnimalMargin, -AnimalMargin);
        var body = room.AspectFit(new SKSize(animal.InkAspect, 1));
        body.Offset(0, room.Bottom - body.Bottom);
        Shadow.Under(canvas, body);
        animal.PaintInk(canvas, body);
    });
}
