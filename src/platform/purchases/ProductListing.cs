namespace Zarvo.Platform;

/// <summary>How the purchase service presents a product.</summary>
public sealed record ProductListing(string Title, string Description, decimal Price, string PriceText, string CurrencyCode);
