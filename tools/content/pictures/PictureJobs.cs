using SkiaSharp;

namespace Findgrid.Content;

/// <summary>The level pictures to bake: one for each line of data/subjects/pictures.txt.</summary>
public static class PictureJobs
{
    /// <summary>Raise this when the same sources should give other pixels.</summary>
    private const int RecipeVersion = 1;

    private static readonly SKSizeI Size = new(1080, 900);

    public static IEnumerable<BakeJob> Plan(Repository repository, Artwork artwork) =>
        from plan in PicturePlan.ReadAll(repository, artwork)
        select new BakeJob($"Sprites/BoardImages/{plan.Name}.bytes", $"{RecipeVersion} {plan.Fingerprint}", () => Paint(plan));

    private static byte[] Paint(PicturePlan plan) => Pixels.Jpeg(Size, canvas =>
    {
        canvas.Scale(Size.Width / Backdrop.Frame.Width);
        plan.Compose().Paint(canvas);
    });
}
