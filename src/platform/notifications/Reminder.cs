namespace Zarvo.Platform;

/// <summary>A notification that the game asks to have shown at a later time.</summary>
/// <param name="FireTime">An exact moment when it is of kind UTC; otherwise a reading of the local clock.</param>
/// <param name="Intent">Comes back when the player opens the notification.</param>
public sealed record Reminder(string Title, string Text, string Channel, DateTime FireTime, string Intent)
{
    public int Id { get; init; }

    public string SmallIcon { get; init; } = "";

    public string LargeIcon { get; init; } = "";

    /// <summary>As "#RRGGBB".</summary>
    public string Color { get; init; } = "";

    /// <summary>The text is shown whole, not cut to a line.</summary>
    public bool HasBigText { get; init; }

    /// <summary>What it adds to the count on the game's icon.</summary>
    public int Number { get; init; }

    public string Group { get; init; } = "";

    public bool SumsUpGroup { get; init; }

    /// <summary>Every reminder of its group draws attention, not only the one that sums the group up.</summary>
    public bool AlertsWholeGroup { get; init; }
}
