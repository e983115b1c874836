/*
 * Keeps the transactions in memory and saves the whole list after each change.
 */
namespace Zarvo.Platform;

/// <summary>Every local transaction. It lives in the save store, so a confirmation and its goods share one commit.</summary>
internal sealed class PurchaseLedger(SaveStore saves)
{
    private const string File = "Services/purchases.json";
    private const string Key = "transactions";

    private readonly List<Transaction> transactions = saves.Load<List<Transaction>>(Key, [], File);

    public List<Transaction> InState(TransactionState state) => transactions.FindAll(entry => entry.State == state);

    public bool IsPaidFor(string productId) =>
        transactions.Exists(entry => entry.ProductId == productId && entry.State != TransactionState.Deferred);

    public Transaction Open(string productId, TransactionState state)
    {
        // The count gives the next number, local-000001 for the first, which stays unique because
        // entries are replaced but not removed.
        var transaction = new Transaction($"local-{transactions.Count + 1:D6}", productId, Clock.UtcNow, state);
        transactions.Add(transaction);
        saves.Save(Key, transactions, File);
        return transaction;
    }

    public Transaction Advance(Transaction transaction, TransactionState state)
    {
        // Records compare by value, so the caller must pass the entry as it now stands; with an
        // outdated state IndexOf gives -1 and the indexer throws.
        var advanced = transactions[transactions.IndexOf(transaction)] = transaction with { State = state };
        saves.Save(Key, transactions, File);
        return advanced;
    }
}
