using System.Globalization;
using Zarvo.Findgrid;

namespace Zarvo;

public sealed partial class MapController
{
    /// <summary>Every piece of the game, from the bottom up.</summary>
    public List<MapControllerLevelMapping> MapList { get; private set; } = [];

    public void SetupLevelMappingFromPacks()
    {
        MapList = [];
        foreach (var pack in Game.Packs.Values.Where(IsOnTheMap))
        {
            int firstLevel = pack.minLevelByGlobalNumber;
            foreach (string entry in (pack.mapPrefab ?? "").Split(';'))
            {
                // A language may have fewer levels than the pack has room for on the map.
                if (firstLevel > pack.maxLevelByGlobalNumber)
                    break;

                int lastLevel = Math.Min(pack.maxLevelByGlobalNumber, firstLevel + LevelCountOf(entry, pack) - 1);
                MapList.Add(new MapControllerLevelMapping(pack.packID, firstLevel, lastLevel, TemplateOf(entry)));
                firstLevel = lastLevel + 1;
            }
        }
    }

    private static bool IsOnTheMap(Pack pack) => pack.packID is not (GameManager.hourlyPuzzlePackId or GameManager.DEBUG_PACK_ID);

    private Template TemplateOf(string entry) =>
        mapMaker.BackgroundPrefabs.Find(prefab => prefab?.Name == "map_" + entry) ?? mapMaker.BackgroundPrefabs[0]!;

    /// <summary>The count before the entry's first '_'. A faulty entry is reported and covers the rest of its pack.</summary>
    private static int LevelCountOf(string entry, Pack pack)
    {
        int count = 0;
        bool parsed = entry.Split('_') is [var digits, _, ..]
            && int.TryParse(digits, CultureInfo.InvariantCulture, out count) && count > 0;
        if (parsed && count <= pack.LevelCount)
            return count;

        Report.Exception(nameof(MapController), (parsed ? "TooManyLevels" : "MapParseError") + pack.packID);
        return pack.LevelCount;
    }

    /// <summary>One piece of the map: a run of levels of one pack, by their positions in the whole game.</summary>
    public sealed record MapControllerLevelMapping(int PackID, int FirstLevel, int LastLevel, Template MapPrefab)
    {
        private static readonly RunLocal<int> counter = new();

        public static ref int GlobalLevelMappingPosition => ref counter.Value;

        public int LevelMappingPosition { get; } = GlobalLevelMappingPosition++;
    }
}
