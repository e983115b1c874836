namespace Zarvo.Findgrid;

/// <summary>Stored numbers that count something: they stop at the largest int rather than wrap, and never go below 0.</summary>
public static class Counts
{
    public static int Saturate(long value) => int.CreateSaturating(Math.Max(value, 0));

    /// <summary>A count as it was read: one stored negative is taken as 0, and the log says so.</summary>
    public static int Loaded(int stored, string name)
    {
        if (stored >= 0)
            return stored;
        Log.Warning($"{name} was stored as {stored}, and counts on from 0.");
        return 0;
    }
}
