namespace Zarvo.Findgrid;

public sealed partial class Pack
{
    /// <summary>The packs by id, in the order of their table; null when it is unusable and the game quits.</summary>
    public static Dictionary<int, Pack>? LoadPacks(string fileSuffix) =>
        ShippedTable.Require("LoadPacks", "ConfigFiles/Packs" + fileSuffix,
            json => ShippedTable.Records<Pack>(json).DistinctBy(pack => pack.packID).ToDictionary(pack => pack.packID));
}
