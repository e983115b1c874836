namespace Zarvo;

// For laying out a map by hand; the running game builds its pieces from the packs instead.
public sealed partial class MapMaker
{
    /// <summary>The places in <see cref="BackgroundPrefabs"/> that hold no template.</summary>
    public IEnumerable<int> MissingPrefabs() =>
        BackgroundPrefabs.Index().Where(entry => entry.Item is null).Select(entry => entry.Index);

    /// <summary>Destroys the pieces that are not listed, and unlists those that are gone.</summary>
    public void Tidy()
    {
        foreach (var stray in ChildBiomes().Except(biomes).ToList())
            stray.Node.Destroy();
        biomes.RemoveAll(piece => piece.IsDestroyed);
    }

    public void ReadBiomesFromChildren() => biomes = [.. ChildBiomes()];

    /// <summary>Lays one piece of every template end to end.</summary>
    public void RebuildAll()
    {
        Clean();
        Tidy();
        BackgroundPrefabs.ForEach(prefab => AddBiome(prefab));
        ApplyMapType();
    }

    public void ReplaceBiome(int index, Template prefab)
    {
        RemoveBiome(index);
        InsertBiome(index, prefab);
    }

    /// <summary>Makes the content stack its pieces, and fit them, in the map's direction.</summary>
    public void ApplyMapType()
    {
        Node.Get<LayoutGroup>()?.Remove();
        Node.With(new StackLayout(mapType == MapType.Vertical ? Axis.Vertical : Axis.Horizontal)).Fitted().RebuildLayout();
    }

    private IEnumerable<Biome> ChildBiomes() => Node.Children.Select(child => child.Get<Biome>()).OfType<Biome>();
}
