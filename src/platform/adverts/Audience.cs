namespace Zarvo.Platform;

/// <summary>What the advert service is told about the player.</summary>
public sealed record Audience(int Level, bool IsPaying, params (string Name, string Value)[] Details);
