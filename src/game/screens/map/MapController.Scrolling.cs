/*
 * Glides the map to the player's level after a set-up, then trades pieces as the view nears either
 * end. On a vertical map, progress runs from 0 at the bottom to 1 at the top. A set-up or a trade
 * clears moveMapReady, and only AllowChanges sets it again, so one trade settles before the next.
 */
using Zarvo.Findgrid;

namespace Zarvo;

public sealed partial class MapController
{
    private const float GrowAtTopAbove = 0.8f;
    private const float GrowAtBottomBelow = 0.2f;
    private const int HighestExtendedLevel = 3024;

    protected override void OnFixedStep()
    {
        if (moveMapReady && sRect.Progress > GrowAtTopAbove)
            moveMapToTheTop();
        else if (moveMapReady && sRect.Progress < GrowAtBottomBelow)
            moveMapToTheBottom();

        if (moveMapReady && !IsAdvancing && currentPackID != GetCurrentPackID())
            SetBackground();
    }

    private IEnumerable<Wait> SetMapPositionToAciveButton(float initialDelay, float animationDuration)
    {
        view.FadeTo(1, 0.2f);
        if (activeButton is null)
        {
            Report.Exception(nameof(MapController), "SetMapPositionToAciveButtonNullAt" + initialLevelMapPosition);
            yield break;
        }

        // The button's place is measured from the layout, which has to take in the new pieces
        // first.
        content.RebuildLayout();
        var place = content.ToLocal(activeButton.Node.WorldPosition) - content.Rect.Min;
        // The glide starts halfway: for a button at 0.6 of the height, at 0.3.
        sRect.Progress = place.Y / content.Height * 0.5f;
        yield return Wait.Seconds(initialDelay);

        if (sRect.IsDestroyed)
        {
            Report.Exception(nameof(MapController), "SetMapPositionNoScroll");
        }
        else
        {
            SimpleTween.Cancel(Node, false);
            SimpleTween.Value(Node, sRect.Progress, ProgressShowing(place), animationDuration)
                .SetOnUpdate((float progress) => sRect.Progress = Math.Clamp(progress, 0, 1));
        }

        // Runs beside the glide. Its first wait is Beat, 0.5 seconds, as long as the glide that
        // Rebuild asks for, so scrolling is not enabled midway.
        Run(GiveReward());
    }

    private float ProgressShowing(Vector2 place)
    {
        if (mapMaker.mapType == MapType.Vertical)
            return place.Y / content.Height;

        int pieces = mapMaker.biomes.Count;
        // Five pieces in a width of 5000 give a travel of 4000, and a button at 2500 gives (2500 -
        // 400) / 4000 = 0.525. A single piece has no travel and gives 0.
        float travel = (pieces - 1) * content.Width / pieces;
        return travel > 0 ? (place.X - travel / (2 * pieces)) / travel : 0;
    }

    private IEnumerable<Wait> AllowChanges(float animationDuration)
    {
        yield return Wait.Seconds(animationDuration);
        TapCapturer?.Active = false;
        sRect.Enabled = moveMapReady = true;
    }

    private void moveMapToTheTop()
    {
        int above = lowestMapPosition + mapMaker.biomes.Count;
        if (above < MapList.Count && MapList[above - 1].LastLevel <= HighestExtendedLevel)
            Recycle(above, atTop: true);
    }

    private void moveMapToTheBottom()
    {
        if (lowestMapPosition > 0)
            Recycle(lowestMapPosition - 1, atTop: false);
    }

    /// <summary>Trades the piece at one end for a new one at the other, and moves the content so that nothing seems to.</summary>
    private void Recycle(int mapPosition, bool atTop)
    {
        moveMapReady = false;
        // Both lists run from the top, so growing upwards drops the last entry.
        int dropped = atTop ? mapMaker.biomes.Count - 1 : 0, direction = atTop ? 1 : -1;
        mapMaker.RemoveBiome(dropped);
        ActivePackList.RemoveAt(dropped);
        lowestMapPosition += direction;
        AddPiece(mapPosition, atTop);
        content.Y += direction * mapMaker.biomes[atTop ? 0 : ^1].BiomeSize.Y;
        content.RebuildLayout();

        currentPackID = GetCurrentPackID();
        Run(AllowChanges(0.2f));
    }
}
