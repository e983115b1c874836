namespace Findgrid.Content;

/// <summary>A run of levels in one landscape.</summary>
public sealed record PackPlan(int Id, int FirstPosition, int LevelCount, Landscape Landscape, int Hue, int Reward)
{
    private const int IdsPerPack = 1000;
    private const int LevelsPerMapPiece = 5;
    private const int CoinsPerLevel = 5;

    private static readonly int[] Sizes = [.. Enumerable.Repeat(10, 4), .. Enumerable.Repeat(15, 8), .. Enumerable.Repeat(20, 12)];

    /// <summary>Each round of the landscapes is tinted a little differently.</summary>
    private static readonly int[] Hues = [0, 12, -12];

    /// <summary>The packs along the map, in the order of play.</summary>
    public static IReadOnlyList<PackPlan> Journey { get; } = [.. Sizes.Select((size, index) => new PackPlan(
        Id: index + 1,
        FirstPosition: Sizes.Take(index).Sum() + 1,
        LevelCount: size,
        Landscape.All[index % Landscape.All.Count],
        Hue: Hues[index / Landscape.All.Count % Hues.Length],
        Reward: size * CoinsPerLevel))];

    /// <summary>Far above the journey, so that it can grow, and below the screenshot levels at 9900.</summary>
    public static PackPlan Hourly { get; } = new(Id: 999, FirstPosition: 9001, LevelCount: 24, Landscape.Night, Hue: 0, Reward: 0);

    public int LastPosition => FirstPosition + LevelCount - 1;

    public IEnumerable<int> Positions => Enumerable.Range(FirstPosition, LevelCount);

    /// <summary>Such as "5_coast_a;5_coast_b". The hourly pack is not on the map.</summary>
    public string MapPieces => this == Hourly ? "" : string.Join(';', Enumerable.Range(0, LevelCount / LevelsPerMapPiece)
        .Select(piece => $"{LevelsPerMapPiece}_{Landscape.Name}_{(char)('a' + piece)}"));

    public int LevelId(int position) => Id * IdsPerPack + position - FirstPosition;

    public LevelShape Shape(int position) =>
        this == Hourly ? DifficultyCurve.Hourly(position - FirstPosition, LevelCount) : DifficultyCurve.At(position);
}
