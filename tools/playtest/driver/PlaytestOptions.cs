namespace Findgrid.Playtesting;

/// <summary>The machine that a playtest pretends to be.</summary>
public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The system's language, as one of the game's nine codes.</summary>
    public string Language { get; init; } = "en";

    public (int Width, int Height) Size { get; init; } = (540, 960);

    public DateTimeOffset Now { get; init; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>A folder to play in and leave behind. Without one, a temporary folder is used and deleted.</summary>
    public string? SaveFolder { get; init; }

    /// <summary>Other content than the shipped one.</summary>
    public string? ContentFolder { get; init; }

    public BuildValues Build { get; init; } = new();

    public Device Device { get; init; } = new();

    /// <summary>Where the saves are written.</summary>
    public Disk Disk { get; init; } = new();

    /// <summary>Runs before the first frame of every launch: the place to make a service fail.</summary>
    public Action<Playtest>? BeforeLaunch { get; init; }
}
