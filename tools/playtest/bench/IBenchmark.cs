namespace Findgrid.Playtesting;

/// <summary>Something to measure. Each has a file of its own, and a line in <see cref="BenchCommand"/>.</summary>
internal interface IBenchmark
{
    string Name { get; }

    IEnumerable<Figure> Measure();
}
