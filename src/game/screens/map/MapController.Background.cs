using Zarvo.Findgrid;

namespace Zarvo;

// The landscape around the map follows the piece in view, and is blurred beyond the player.
public sealed partial class MapController
{
    /// <summary>How far into a piece the view has to scroll, as a share of the whole way, before that piece counts.</summary>
    private const float BackgroundLag = 0.009f;

    /// <summary>The piece under the view, counted from the top.</summary>
    public int GetCurrentBackgroundIndex()
    {
        if (mapMaker.biomes is not [var top, ..])
            return 0;

        int last = mapMaker.biomes.Count - 1;
        float piecesBelow = content.Height * (sRect.Progress - BackgroundLag) / top.BiomeSize.Y;
        return last - (int)Math.Clamp(piecesBelow, 0, last);
    }

    public int GetCurrentPackID() => ActivePackList.Count > 0 ? ActivePackList[GetCurrentBackgroundIndex()].packID : NoPack;

    private void SetBackground()
    {
        currentPackID = GetCurrentPackID();
        int index = GetCurrentBackgroundIndex();
        if (index >= mapMaker.biomes.Count)
            return;

        int firstLevel = mapMaker.biomes[index].levelButtons[0].LevelNumber;
        ShowBackground(ActivePackList[index], blurred: firstLevel > nextLevelInProgression?.levelGlobalPosition);
    }

    private void SetBackgroundToTargetLevel(Level? level) => ShowBackground(PackOf(level), blurred: false);

    private static void ShowBackground(Pack? pack, bool blurred) => Screens.Run(Screens.ChangeOverallBackgroundByPack(pack, blurred));

    private static Pack? PackOf(Level? level) => level is null ? null : Game.GetPackInfo(Utilities.LevelIDToPackID(level.levelID));
}
