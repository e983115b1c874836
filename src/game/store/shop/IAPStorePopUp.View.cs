namespace Zarvo.Findgrid;

public sealed partial class IAPStorePopUp
{
    /// <summary>What the top bar, the ribbon and the card's edges take of the window's height.</summary>
    private const float FrameHeight = 470;

    private const float TallestList = 1640;

    public static Node Build()
    {
        const string Id = UIScreenController.storePopUp;
        var store = new IAPStorePopUp();
        var list = Kit.ScrollList(out store.iapButtonUIParent, gap: 8).High(TallestList);
        var dialog = Kit.Dialog(Role.Special, "txt_store_title", Kit.Closing(Id), list);

        // In a short window the list gets shorter, so that the card need not shrink.
        list.With(new Idle((_, _) => list.Height = Math.Min(TallestList, dialog.Parent!.Height - FrameHeight)));
        return Kit.Popup(new Popup(), Id, dialog).With(store);
    }
}
