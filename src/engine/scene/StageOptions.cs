namespace Zarvo.Engine;

/// <summary>What a run is handed at boot. Nothing else reaches it from outside, so a seed and its inputs replay it.</summary>
public sealed record StageOptions
{
    public required string SaveFolder { get; init; }

    public required int Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Receives the log, possibly from a background thread.</summary>
    public Action<Severity, string> Log { get; init; } = (_, _) => { };
}
