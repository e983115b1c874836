namespace Zarvo.Platform;

/// <summary>A product that has been paid for.</summary>
public sealed record Purchase(string TransactionId, Product Product);
