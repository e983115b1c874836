namespace Zarvo.Platform;

/// <summary>The face of the local purchase service: what a product is called and costs, and the sheet that asks.</summary>
public interface IStorefront
{
    /// <summary>In the player's present language; null for a product that is not sold.</summary>
    ProductListing? Describe(string productId);

    /// <summary>Asks the player to confirm or cancel, and answers once.</summary>
    void Ask(Product product, Action<bool> onAnswer);
}
