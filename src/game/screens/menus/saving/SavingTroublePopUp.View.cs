/*
 * Builds the saving notice around a plain Popup and attaches this component to the same node,
 * where Close looks the Popup up; the reason text is filled in on enabling.
 */
namespace Zarvo.Findgrid;

public sealed partial class SavingTroublePopUp
{
    public static Node Build()
    {
        var notice = new SavingTroublePopUp();
        return Kit.Popup(new Popup(), UIScreenController.savingTroublePopUp,
            Kit.Dialog(Role.Navigation, "txt_saving_trouble_title", notice.Close,
                Kit.Illustration("floppy-disk", 220),
                Kit.Label(out notice.reason, TextStyle.Body),
                Kit.Button(Role.Go, "txt_continue", notice.Close).Sized(460, 116))).With(notice);
    }
}
