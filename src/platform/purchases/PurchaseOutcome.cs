namespace Zarvo.Platform;

/// <summary>What the game made of a purchase.</summary>
public enum PurchaseOutcome
{
    /// <summary>The goods were given; the purchase is never delivered again.</summary>
    Complete,

    /// <summary>Nothing was given; the purchase is delivered again at the next start.</summary>
    Pending,
}
