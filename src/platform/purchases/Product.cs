namespace Zarvo.Platform;

/// <summary>What the purchase service knows of a product at this moment. Without a listing it cannot be bought.</summary>
public sealed record Product(string Id, bool IsConsumable, ProductListing? Listing, bool HasReceipt);
