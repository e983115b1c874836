/*
 * Plays the part of a store on the local machine. Start registers the products in a later frame
 * and then delivers purchases that an earlier run left unconfirmed. Buy looks for an obstacle,
 * asks the storefront and passes the answer to Settle, which reports a failure, records a deferred
 * purchase or records a paid one for Deliver. A purchase stays unconfirmed until the listener
 * answers Complete, so an interrupted delivery is repeated at the next start. Start must come
 * before Buy and Restore, since it sets the listener they call.
 */
namespace Zarvo.Platform;

/// <summary>A purchase service that takes no money: it asks through its storefront and keeps a ledger in the save folder.</summary>
public sealed class LocalPurchases(Stage stage) : IPurchaseService
{
    private List<ProductDefinition> registered = [];
    private IPurchaseListener listener = null!;
    private bool isAsking;

    /// <summary>Without one the service does not start.</summary>
    public IStorefront? Storefront { get; set; }

    /// <summary>Set to make the start fail.</summary>
    public PurchaseStartFailure? StartFailure { get; set; }

    /// <summary>Set to make purchases fail after the player has confirmed them.</summary>
    public PurchaseFailure? PaymentFailure { get; set; }

    /// <summary>Set to make purchases wait for <see cref="ApproveDeferred"/>.</summary>
    public bool DefersPayments { get; set; }

    public IReadOnlyList<Product> Products => [.. registered.Select(product => Describe(product.Id))];

    private PurchaseLedger Ledger => field ??= new PurchaseLedger(stage.Saves);

    public void Start(IEnumerable<ProductDefinition> products, IPurchaseListener listener)
    {
        this.listener = listener;
        var definitions = products.Distinct().ToList();
        stage.Post(() =>
        {
            if (Storefront is null || StartFailure is not null || definitions.Count == 0)
            {
                // A StartFailure that was set wins over both reasons, and an empty list wins over
                // a missing storefront: with neither products nor storefront the listener hears
                // NoProducts.
                var reason = definitions.Count == 0 ? PurchaseStartFailure.NoProducts : PurchaseStartFailure.Unavailable;
                listener.OnInitializeFailed(StartFailure ?? reason);
                return;
            }

            registered = definitions;
            listener.OnInitialized(this);
            // InState returns a fresh list, so Deliver can replace entries in the ledger while
            // this one is walked.
            Ledger.InState(TransactionState.Unconfirmed).ForEach(Deliver);
        });
    }

    public void Buy(Product product)
    {
        if (Obstacle(product) is { } reason)
        {
            stage.Post(() => listener.OnPurchaseFailed(product, reason));
            return;
        }

        isAsking = true;
        Storefront!.Ask(product, confirmed => stage.Post(() => Settle(product, confirmed)));
    }

    public void Restore(Action<bool> onFinished) => stage.Post(() =>
    {
        foreach (var transaction in Ledger.InState(TransactionState.Confirmed))
        {
            // Consumables have no receipt to restore. The listener's answer is ignored, because
            // these entries are confirmed already.
            if (Describe(transaction.ProductId) is { IsConsumable: false } product)
                listener.ProcessPurchase(new Purchase(transaction.Id, product));
        }
        onFinished(true);
    });

    public void ApproveDeferred()
    {
        foreach (var transaction in Ledger.InState(TransactionState.Deferred))
            DeliverLater(Ledger.Advance(transaction, TransactionState.Unconfirmed));
    }

    private PurchaseFailure? Obstacle(Product product)
    {
        // An open question blocks every product, a deferred payment just its own.
        if (isAsking || Ledger.InState(TransactionState.Deferred).Exists(waiting => waiting.ProductId == product.Id))
            return PurchaseFailure.AnotherPurchasePending;
        return Describe(product.Id).HasReceipt ? PurchaseFailure.AlreadyOwned : null;
    }

    private void Settle(Product product, bool confirmed)
    {
        // Cleared before the listener is called, so that it can buy again from inside its
        // callback.
        isAsking = false;
        if ((confirmed ? PaymentFailure : PurchaseFailure.UserCancelled) is { } reason)
        {
            listener.OnPurchaseFailed(product, reason);
        }
        else if (DefersPayments)
        {
            Ledger.Open(product.Id, TransactionState.Deferred);
            listener.OnPurchaseDeferred(product);
        }
        else
        {
            DeliverLater(Ledger.Open(product.Id, TransactionState.Unconfirmed));
        }
    }

    private void DeliverLater(Transaction transaction) => stage.Post(() => Deliver(transaction));

    // Both steps fall into one frame, and so into one commit: the goods are never given without the mark, nor the reverse.
    private void Deliver(Transaction transaction)
    {
        if (listener.ProcessPurchase(new Purchase(transaction.Id, Describe(transaction.ProductId))) == PurchaseOutcome.Complete)
            Ledger.Advance(transaction, TransactionState.Confirmed);
    }

    private Product Describe(string id)
    {
        // An id that is not registered counts as non-consumable, so a paid entry for it still
        // yields a receipt.
        bool isConsumable = registered.Find(product => product.Id == id)?.IsConsumable ?? false;
        return new Product(id, isConsumable, Storefront?.Describe(id), HasReceipt: !isConsumable && Ledger.IsPaidFor(id));
    }
}
