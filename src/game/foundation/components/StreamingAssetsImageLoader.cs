namespace Zarvo.Findgrid;

/// <summary>Loads the large pictures packed with the game, such as a level's or a pack's, into images.</summary>
public static class StreamingAssetsImageLoader
{
    /// <summary>The picture's path inside the content folder.</summary>
    public static string GetImagePath(string subFolder, string imgName) => $"Sprites/{subFolder}/{imgName}.bytes";

    /// <summary>A picture that cannot be read is reported, and the images keep what they show.</summary>
    public static IEnumerable<Wait> LoadImageFromStreamingAssets(string subFolder, string imgName, params Image[] imageUIElementArray)
    {
        if (Assets.FindSprite(GetImagePath(subFolder, imgName)) is not { } sprite)
        {
            GameManager.IfExists?.debugEvents("ImageBoard - Image Not Loaded");
            Report.Exception("readErrorInLoadImg" + imgName, "The picture is missing or damaged.");
            yield break;
        }

        foreach (var image in imageUIElementArray)
        {
            image.Sprite = sprite;

            // Covering keeps the proportions too, and is what a background wants.
            if (image.Fit != ImageFit.Cover)
                image.Fit = ImageFit.Contain;
        }
    }
}
