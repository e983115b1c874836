using Vector3 = System.Numerics.Vector3;

namespace Zarvo.Findgrid;

/// <summary>Where the path runs in one kind of piece and what stands beside it, from the middle of its bottom edge.</summary>
public sealed class PieceDesign
{
    /// <summary>Half the path, a button, and some air.</summary>
    private const float PathClearance = 105;

    /// <summary>A river may run along the bottom of any piece.</summary>
    private const float RiverClearance = 150;

    private const int Tries = 200;

    /// <summary>How far the ground runs on to each side of a piece, for a window wider than the column.</summary>
    public const float Wing = 1200;

    public PieceDesign(MapLandscape landscape, List<Vector3> handles, int seed)
    {
        (Landscape, Handles, Seed) = (landscape, handles, seed);
        var top = new Vector3(0, MapPieces.Size.Y, 0);
        Path = new CRCurve([.. handles, top, top + new Vector3(0, 100, 0)]).Trace(stepsPerSegment: 12).ConvertAll(MathMk.Flat);

        var random = new SeededRandom(seed);
        Scatter(random, landscape.Landmarks, count: 3, size: (220, 270));
        Scatter(random, landscape.Animals, count: 2, size: (125, 150));
        Scatter(random, landscape.Details, count: 5, size: (66, 88));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var wing = (side * MapPieces.Size.X / 2, side * (MapPieces.Size.X / 2 + Wing));
            Scatter(random, landscape.Landmarks, count: 3, size: (220, 290), wing);
            Scatter(random, landscape.Animals, count: 2, size: (125, 150), wing);
            Scatter(random, landscape.Details, count: 5, size: (66, 88), wing);
        }

        Props.Sort((a, b) => b.Foot.Y.CompareTo(a.Foot.Y));
    }

    public MapLandscape Landscape { get; }

    public List<Vector3> Handles { get; }

    public int Seed { get; }

    /// <summary>The middle of the path, running on past both edges.</summary>
    public List<Vector2> Path { get; }

    /// <summary>From the back to the front.</summary>
    public List<Prop> Props { get; } = [];

    /// <summary>The pictures of the ground, by the landscape below the piece, kept so that they are drawn only once.</summary>
    internal Dictionary<string, Sprite> Grounds { get; } = [];

    /// <summary>Props on the piece itself stand clear of the path; those in a wing, off the piece, stand clear of its edge.</summary>
    /// <param name="wing">From the piece's edge to the wing's far edge; none for the piece itself.</param>
    private void Scatter(
        SeededRandom random, string[] names, int count, (float Least, float Most) size, (float Near, float Far)? wing = null)
    {
        // Each route begins elsewhere in the list, so that neighbouring pieces show different things.
        int next = Seed * count + (wing is null ? 0 : wing.Value.Near < 0 ? 1 : 2), end = next + count;
        for (int attempt = 0; attempt < Tries && next < end; attempt++)
        {
            float side = random.Between(size.Least, size.Most), reach = (MapPieces.Size.X - side) / 2 - 10;
            float x = wing is var (near, far)
                ? float.Lerp(near + float.Sign(near) * (side / 2 + 40), far - float.Sign(far) * (side / 2 + 10), random.Between(0, 1))
                : random.Between(-reach, reach);
            var foot = new Vector2(x, random.Between(RiverClearance, MapPieces.Size.Y - side));
            var prop = new Prop(names[next % names.Length], foot, side);
            if (!HasRoomFor(prop))
                continue;
            Props.Add(prop);
            next++;
        }
    }

    private bool HasRoomFor(Prop prop)
    {
        var chest = Handles[^1].Flat() + LevelButton.ChestOffset;
        return Path.Append(chest).All(point => Vector2.Distance(point, prop.Centre) > PathClearance + prop.Size * 0.5f)
            && Props.TrueForAll(other => Vector2.Distance(other.Centre, prop.Centre) > (other.Size + prop.Size) * 0.55f + 20);
    }

    /// <summary>An illustration that stands on the ground.</summary>
    public readonly record struct Prop(string Name, Vector2 Foot, float Size)
    {
        public Vector2 Centre => Foot + new Vector2(0, Size / 2);
    }
}
