namespace Zarvo.Findgrid;

public sealed partial class UIScreenController
{
    /// <summary>Where the current screen wants its toasts, in the world, if not under the top bar.</summary>
    public Box2? ToastPlace => currentUIScreen?.ToastPlace;

    /// <summary>Shows a toast for <paramref name="duration"/> seconds, except on the home screen.</summary>
    public void ShowModal(
        string id, string text, float duration, bool forceShow, Modal.ModalStyle modalStyle, bool clickable = false,
        Action? onClickedAction = null)
    {
        if (currentUIScreen?.id is null or MainScreenId)
            return;

        foreach (var modal in modals.Where(modal => modal.id == id))
            modal.ModalSetup(text, duration, forceShow, modalStyle, clickable, onClickedAction);
    }

    public bool IsModalShown(string id)
    {
        foreach (var modal in modals)
        {
            if (modal.id == id && modal.isShowing)
                return true;
        }

        return false;
    }

    public void HideModalForced(string id)
    {
        foreach (var modal in modals.Where(modal => modal.id == id))
            modal.InstantHide();
    }
}
