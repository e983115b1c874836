namespace Zarvo.Findgrid;

/// <summary>
/// A wait is stored as the moment that ends it. One begun while the clock was ahead would outlast a whole wait once the clock is
/// right, so it is brought back to one: whoever moved the clock on gains nothing by it, and whoever had it wrong loses a wait at
/// most.
/// </summary>
public static class Waits
{
    /// <summary>Where a wait should end instead, or null when it ends no later than one begun now.</summary>
    /// <param name="latest">The end of a whole wait begun now.</param>
    /// <remarks>The greatest moment stands for never, and is left alone.</remarks>
    public static DateTime? BroughtBack(DateTime end, DateTime latest, string name)
    {
        if (end <= latest || end == DateTime.MaxValue)
            return null;
        Log.Warning($"{name} was {end:u}, more than a whole wait ahead of the clock; it is {latest:u} now.");
        return latest;
    }

    /// <summary>The end of a wait begun now. One that would end beyond the calendar never ends; one below nothing is over.</summary>
    /// <remarks>The length may come from the remote settings or from a damaged save, where nothing holds it to a sane size.</remarks>
    public static DateTime Ending(DateTime now, TimeSpan wait) =>
        wait <= TimeSpan.Zero ? now : wait >= DateTime.MaxValue - now ? DateTime.MaxValue : now + wait;

    /// <inheritdoc cref="Ending(DateTime, TimeSpan)"/>
    public static DateTime EndingAfterDays(DateTime now, double days) =>
        days >= (DateTime.MaxValue - now).TotalDays ? DateTime.MaxValue : Ending(now, TimeSpan.FromDays(Math.Max(days, 0)));
}
