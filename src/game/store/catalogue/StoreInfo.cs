namespace Zarvo.Findgrid;

/// <summary>The catalogue of everything that can be bought with money.</summary>
public sealed partial class StoreInfo
{
    /// <summary>In catalogue order, which decides what a sale entry addresses.</summary>
    public List<StorePack> StorePacks = [];
}
