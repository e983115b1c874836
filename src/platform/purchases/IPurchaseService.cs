namespace Zarvo.Platform;

/// <summary>Sells products for money. Every answer reaches the listener in a later frame.</summary>
public interface IPurchaseService
{
    /// <summary>The registered products; empty until the listener has been told that the service is ready.</summary>
    IReadOnlyList<Product> Products { get; }

    /// <summary>Registers the products, then delivers every purchase that an earlier run left unconfirmed.</summary>
    void Start(IEnumerable<ProductDefinition> products, IPurchaseListener listener);

    void Buy(Product product);

    /// <summary>Delivers the owned non-consumables again, then says whether that worked.</summary>
    void Restore(Action<bool> onFinished);
}
