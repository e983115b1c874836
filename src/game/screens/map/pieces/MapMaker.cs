namespace Zarvo;

/// <summary>Makes and removes the live pieces in the map's scroll content, and walks a node along their curves.</summary>
public sealed partial class MapMaker : Component
{
    public List<Template?> BackgroundPrefabs = [];
    public MapType mapType;

    /// <summary>The live pieces, from the top of the map down.</summary>
    public List<Biome> biomes = [];

    /// <summary>Makes a piece at the bottom.</summary>
    public Biome? AddBiome(Template? prefab) => InsertBiome(biomes.Count, prefab);

    public Biome? AddBiomeAtTop(Template? prefab) => InsertBiome(0, prefab);

    public void RemoveBiome(int index)
    {
        if (index < 0 || index >= biomes.Count || biomes[index].IsDestroyed)
            return;
        biomes[index].Node.Destroy();
        biomes.RemoveAt(index);
    }

    public void Clean()
    {
        for (int index = biomes.Count - 1; index >= 0; index--)
            RemoveBiome(index);
    }

    /// <summary>Walks from one button to another in the given piece, or into the piece above it.</summary>
    /// <returns>Whether the walk could start.</returns>
    public bool MoveGameObjectAlongPath(
        int activeBiome, Node objectToMove, LevelButton fromButton, LevelButton? toButton, float initialDelay,
        float animationDuration, Action? completeCallBack)
    {
        if (biomes.ElementAtOrDefault(activeBiome) is not { } piece)
            return false;

        // A piece's last button stands where the next piece's curve begins.
        var (from, to) = (piece.IndexOf(fromButton), piece.IndexOf(toButton));
        bool fromLast = from >= 0 && from == piece.levelButtons.Count - 1;
        if (to >= 0 && !(fromLast && to == from))
            return Walk(piece, from >= 0 && from <= to ? piece.FractionOf(from) : 0);

        var above = biomes.ElementAtOrDefault(activeBiome - 1);
        return (from < 0 || fromLast) && above?.IndexOf(toButton) >= 0 && Walk(above, 0);

        bool Walk(Biome along, float start)
        {
            along.sceneCurve.MoveAlongPath(
                objectToMove, along.Node, start, along.FractionOf(along.IndexOf(toButton)), animationDuration, initialDelay,
                EaseAnim.EaseLinear, completeCallBack);
            return true;
        }
    }

    private Biome? InsertBiome(int index, Template? prefab)
    {
        if (prefab is null)
            return null;

        var piece = Node.Insert(index < biomes.Count ? biomes[index].Node.Index : int.MaxValue, prefab.Create()).Require<Biome>();
        biomes.Insert(index, piece);
        return piece;
    }
}
