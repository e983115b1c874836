namespace Findgrid.Content;

/// <summary>A pack's surroundings. The id numbers both its background and its animal; the name is that of its map pieces.</summary>
public sealed record Landscape(int Id, string Name, string ParticleMotion, string ParticlePicture)
{
    public static Landscape Night { get; } = new(10, "night", "twinkle", "star");

    /// <summary>In the order in which the packs visit them.</summary>
    public static IReadOnlyList<Landscape> All { get; } =
    [
        new(1, "meadow", "drift", "petal"),
        new(2, "coast", "rise", "bubble"),
        new(3, "forest", "fall", "leaf"),
        new(4, "desert", "drift", "sand"),
        new(5, "snow", "fall", "snow"),
        new(6, "jungle", "rise", "firefly"),
        new(7, "town", "drift", "petal"),
        new(8, "autumn", "fall", "maple"),
        new(9, "mountains", "drift", "seed"),
        Night,
    ];
}
