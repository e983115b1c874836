// TODO surface
namespace Zarvo.Findgrid;

/// <summary>The list of products in the store popup.</summary>
public sealed partial class IAPStorePopUp : Component
{
    public void SetupStorePopUp() { }

    public void CleanStorePopUp() { }

    public Node? getTransformOfStorePackButton(string productId) => null;
}
