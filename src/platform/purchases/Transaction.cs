namespace Zarvo.Platform;

/// <summary>One line of the local purchase ledger. A paid one is the receipt of its product.</summary>
public sealed record Transaction(string Id, string ProductId, DateTime Time, TransactionState State);
