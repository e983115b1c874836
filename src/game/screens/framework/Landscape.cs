/*
 * Builds and refills the two images that make up a pack's scenery. Build nests the animal under
 * the picture, so Node, the picture's node, moves, fades or hides both. A value holds only
 * references to the two images, so any copy of it changes the same scene. Load fills them from a
 * pack, ShowStandIn puts a blurred sprite in the picture, and CopyFrom mirrors one landscape onto
 * another.
 */
namespace Zarvo.Findgrid;

/// <summary>The two layers of a pack's background: its picture, which fills the window, and its animal.</summary>
public readonly record struct Landscape(Image Picture, Image Animal)
{
    private const string Folder = "Background";
    private const float AnimalSize = 280;

    public Node Node => Picture.Node;

    public static Node Build(out Image picture, out Image animal)
    {
        var figure = Box(new Image(), out animal).Named("animal").Sized(AnimalSize).Pivoted(Anchor.Bottom);
        // The animal sways only above this memory limit; a device exactly at it gets the still
        // figure.
        bool affordsWind = Services.Device.MemoryMegabytes > GameManager.MIN_RAM_FOR_SOUNDS_AND_ANIMATIONS_WORD_FOUND;
        return Box(new Image { Fit = ImageFit.Cover }, out picture).Named("landscape").With(new WindowFiller())
            .Holding(Box(affordsWind ? figure.Swaying(1.5f) : figure).At(Anchor.Bottom).With(new AnimalSpot(figure)));
    }

    public bool Shows(Pack pack) =>
        Picture.Sprite?.Name == PictureOf(pack) && Animal.Sprite?.Name == AnimalOf(pack) && Picture.Hue == pack.backgroundHue;

    public IEnumerable<Wait> Load(Pack pack)
    {
        yield return Wait.For(StreamingAssetsImageLoader.LoadImageFromStreamingAssets(Folder, PictureOf(pack), Picture));
        yield return Wait.For(StreamingAssetsImageLoader.LoadImageFromStreamingAssets(Folder, AnimalOf(pack), Animal));
        Picture.Hue = Animal.Hue = pack.backgroundHue;
        // ShowStandIn switches the animal off, so a full load has to bring it back.
        Animal.Node.Active = true;
    }

    public void ShowStandIn(Sprite blurred, Pack pack) =>
        (Picture.Sprite, Picture.Hue, Animal.Node.Active) = (blurred, pack.backgroundHue, false);

    public void CopyFrom(Landscape other)
    {
        (Picture.Sprite, Animal.Sprite) = (other.Picture.Sprite, other.Animal.Sprite);
        Picture.Hue = Animal.Hue = other.Picture.Hue;
        Animal.Node.Active = other.Animal.Node.Active;
    }

    private static string PictureOf(Pack pack) => "img_bg_" + pack.backgroundID;

    private static string AnimalOf(Pack pack) => "img_animal_" + pack.backgroundExtraShape;
}
