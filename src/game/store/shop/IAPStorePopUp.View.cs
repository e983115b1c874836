/*
 * Builds the store popup and gives the component its list node, which SetupStorePopUp fills with
 * buttons.
 */
namespace Zarvo.Findgrid;

public sealed partial class IAPStorePopUp
{
    public static Node Build()
    {
        const string Id = UIScreenController.storePopUp;
        var store = new IAPStorePopUp();
        return Kit.Popup(new Popup(), Id,
            Kit.Dialog(Role.Special, "txt_store_title", Kit.Closing(Id), Kit.TallList(out store.iapButtonUIParent, gap: 8)))
            .With(store);
    }
}
