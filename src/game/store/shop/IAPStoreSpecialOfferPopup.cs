// TODO surface
namespace Zarvo.Findgrid;

/// <summary>Presents the single-item offer.</summary>
public sealed partial class IAPStoreSpecialOfferPopup : Component
{
    public void SetupSpecialOfferPopUp() { }
}
