namespace Zarvo.Engine;

/// <summary>What a run is handed at boot. Nothing else reaches it from outside, so a seed and its inputs replay it.</summary>
public sealed record StageOptions
{
    public required string SaveFolder { get; init; }

    public required int Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the saves are written; tests hand in one that fails.</summary>
    public Disk Disk { get; init; } = new();

    /// <summary>Receives the log, possibly from a background thread.</summary>
    public Action<Severity, string> Log { get; init; } = (_, _) => { };
}
