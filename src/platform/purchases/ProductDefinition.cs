namespace Zarvo.Platform;

/// <summary>A product as the game registers it. A consumable can be bought any number of times, anything else once.</summary>
public sealed record ProductDefinition(string Id, bool IsConsumable);
