namespace Zarvo.Platform;

/// <summary>Another product to recommend: its short id, and the name of its picture under "Sprites/CrossPromotion/".</summary>
public sealed record Promotion(string Game, string Artwork);
