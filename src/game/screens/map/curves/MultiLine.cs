/*
 * Measures a copy of the handles at construction, which gives Length its value, and sketches the
 * handles themselves.
 */
using Vector3 = System.Numerics.Vector3;

namespace Zarvo;

/// <summary>Straight lines through the handles.</summary>
public sealed class MultiLine : MCurve
{
    public MultiLine(IEnumerable<Vector3> handles) : base(handles) => Measure([.. handlesPositions]);

    public override void Display(Node transform) => Sketch(transform, handlesPositions);
}
