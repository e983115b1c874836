namespace Findgrid.Playtesting;

/// <summary>How far a clean run of the monkey got.</summary>
/// <param name="Visited">The ids of the screens and popups that it saw.</param>
public sealed record MonkeyReport(string Habitat, long Frames, int Levels, Ledger Ledger, IReadOnlySet<string> Visited)
{
    public override string ToString() => $"{Habitat}: {Frames} frames, {Levels} levels, +{Ledger.Earned} -{Ledger.Spent} coins";
}
