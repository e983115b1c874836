namespace Zarvo.Findgrid;

/// <summary>The catalogue of everything that can be bought with money.</summary>
public sealed partial class StoreInfo
{
    /// <summary>In catalogue order, which decides what a sale entry addresses.</summary>
    public List<StorePack> StorePacks = [];

    /// <summary>A fresh copy of the shipped catalogue. Empty when the file is broken; the game is then quitting.</summary>
    public static StoreInfo Load() =>
        ShippedTable.Require("LoadStoreInfo", "ConfigFiles/StoreInfo", JsonHelper.RecordFromJson<StoreInfo>) ?? new StoreInfo();
}
