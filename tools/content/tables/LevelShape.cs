namespace Findgrid.Content;

/// <summary>How hard a level is: all that the level table says of it, in every language alike.</summary>
public sealed record LevelShape(int Width, int Height, int Words, string Directions, int RevealedPercent)
{
    public int Carats { get; init; }

    public int PotWords { get; init; }

    public int HiddenCoins { get; init; }
}
