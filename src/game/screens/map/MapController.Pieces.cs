/*
 * Fills the map with live pieces and dresses each one with levels, pins and joined scenery.
 * SetupInitialMaps picks a window of MapList around the player's level; AddPiece sets up each
 * piece, both then and when scrolling trades one end for the other. Buttons come before opponents'
 * pins, which go by the buttons' Active, LevelNumber and activeButton.
 */
using Zarvo.Findgrid;

namespace Zarvo;

public sealed partial class MapController
{
    /// <summary>No opponent stands this close behind the player.</summary>
    private const int PlayersElbowRoom = 5;

    private int initialLevelMapPosition = -1;

    /// <summary>The index in <see cref="MapList"/> of the lowest live piece.</summary>
    private int lowestMapPosition;

    /// <summary>Buttons still to pass before the next opponent's pin.</summary>
    private int currentNPCAvatarIndex;

    private Node? playerAvatar;
    private LevelButton? activeButton;
    private LevelButton? nextActiveButton;

    private static int DrawOpponentGap() => Dice.Next(MIN_NPC_AVATAR_LEVELS, MAX_NPC_AVATAR_LEVELS);

    /// <summary>
    /// A level that no piece covers leaves the earlier position standing; having no level at all
    /// gives 0.
    /// </summary>
    private void CalculateCurrentLevelMapPosition()
    {
        int? position = pastLevelInProgression?.levelGlobalPosition;
        int found = position is null ? 0 : MapList.FindIndex(piece => piece.FirstLevel <= position && position <= piece.LastLevel);
        if (found >= 0)
            initialLevelMapPosition = found;
    }

    private void SetupInitialMaps()
    {
        CalculateCurrentLevelMapPosition();
        int count = Math.Min(MAX_NUMBER_OF_MAPS, MapList.Count);
        // With 40 pieces and the player in piece 10 this gives 8, so 8 to 12 are live; in piece 39
        // it is held to 35, so that the window still ends inside the list.
        lowestMapPosition = Math.Clamp(initialLevelMapPosition - MAX_NUMBER_OF_MAPS / 2, 0, MapList.Count - count);
        for (int i = 0; i < count; i++)
            AddPiece(lowestMapPosition + i, atTop: true);
    }

    private void AddPiece(int mapPosition, bool atTop)
    {
        var mapping = MapList[mapPosition];
        var piece = (atTop ? mapMaker.AddBiomeAtTop(mapping.MapPrefab) : mapMaker.AddBiome(mapping.MapPrefab))!;
        // Kept in step with mapMaker.biomes, top first, since both are read by the same index.
        ActivePackList.Insert(atTop ? 0 : ActivePackList.Count, Game.GetPackInfo(mapping.PackID)!);
        JoinScenery(piece, mapPosition);
        SetupButtonsForMap(piece, mapPosition);
    }

    /// <summary>
    /// The join goes by MapList, so it needs no live piece below.
    /// </summary>
    private void JoinScenery(Biome piece, int mapPosition)
    {
        var scenery = piece.Node.Get<PieceScenery>();
        if (mapPosition == 0)
            scenery?.EndMap(Anchor.Bottom, "house-with-garden");
        else if (MapLandscape.Of(MapList[mapPosition - 1].MapPrefab) is { } below)
            scenery?.JoinTo(below);
        if (mapPosition == MapList.Count - 1)
            scenery?.EndMap(Anchor.Top, "trophy");
    }

    private void SetupButtonsForMap(Biome map, int mapPosition)
    {
        var mapping = MapList[mapPosition];
        int lastOfPack = Game.GetPackInfo(mapping.PackID)!.maxLevelByGlobalNumber;
        int? past = pastLevelInProgression?.levelGlobalPosition;
        foreach (var (index, button) in map.levelButtons.Index())
        {
            int number = button.LevelNumber = mapping.FirstLevel + index;
            if (number > mapping.LastLevel || Game.GetLevelInfoByGlobalLevelNumber(number) is not { } level)
            {
                // A template can hold more buttons than its piece has levels: with levels 41 to 48
                // and ten buttons, the last two are hidden.
                button.Node.Active = false;
                continue;
            }

            button.SetActive(number == past, number, number == lastOfPack, Game.GameProgression.IsLevelComplete(level.levelID));
            if (number == past)
            {
                (activeButton, currentPackID) = (button, mapping.PackID);
                if (!IsAdvancing)
                    button.OnAnimateCurrentLevel();
                playerAvatar = PlacePin(map, button, isPlayer: true);
            }
            else if (number == past + 1)
            {
                nextActiveButton = button;
                // Has to follow SetActive, which hides the padlock.
                button.pnlLock.Active = IsAdvancing;
            }
        }

        SetupAvatarsForMap(map);
    }

    private void SetupAvatarsForMap(Biome map)
    {
        if (currentNPCAvatarIndex > map.levelButtons.Count)
        {
            // The count carries over: a gap of 12 skips a piece of 10 buttons and leaves 2, so the
            // third button counted in the next piece gets the pin.
            currentNPCAvatarIndex -= map.levelButtons.Count;
            return;
        }

        int next = nextLevelInProgression?.levelGlobalPosition ?? 0;
        foreach (var button in map.levelButtons.Where(button => button.Node.Active))
        {
            // With the next level at 20, levels 16 to 19 stay free and do not use up the count.
            if (button.LevelNumber > next - PlayersElbowRoom && button.LevelNumber < next)
                continue;

            // Raising a count of 0 to 5 keeps an opponent off the player's own button.
            if (button == activeButton && currentNPCAvatarIndex <= PlayersElbowRoom)
                currentNPCAvatarIndex += PlayersElbowRoom;
            if (currentNPCAvatarIndex-- > 0)
                continue;

            PlacePin(map, button, isPlayer: false);
            currentNPCAvatarIndex = DrawOpponentGap();
        }
    }

    private Node PlacePin(Biome map, LevelButton button, bool isPlayer)
    {
        var pin = AvatarPrefab.Create(map.Node);
        pin.Require<RotateAvatar>().Setup(button, isPlayer);
        return pin;
    }
}
