/*
 * Runs a toast from setup to its timed or tapped end. ModalSetup clears what is showing, fills in
 * the text, colours and place, then shows the band and starts HideAfter. The isShowing flag ties
 * the steps together: Show does nothing while it is set, and InstantHide does nothing while it is
 * clear.
 */
namespace Zarvo.Findgrid;

/// <summary>The toast: a short message over the current screen, which a tap may act on.</summary>
public sealed partial class Modal : Component
{
    public enum ModalStyle
    {
        Positive,
        Negative,
        Neutral,
    }

    public string id = "";
    public Image background = null!;
    public Label textField = null!;
    public Reveal uiElement = null!;
    public Node tapCapturerObject = null!;
    public bool isShowing;

    private Action? onClicked;

    public void ModalSetup(
        string messageToShow, float modalDuration, bool forceToShow, ModalStyle modalStyle, bool clickable, Action? onClickedAction)
    {
        // Without force, a new message is dropped, not queued, while another is up.
        if (isShowing && !forceToShow)
            return;

        // This must come first: it stops the old toast's timer, which would otherwise cut the new
        // one short, and clears isShowing, without which Show would return early.
        InstantHide();
        tapCapturerObject.Active = clickable;
        onClicked = onClickedAction;
        Tint(modalStyle);
        Place(Screens.ToastPlace);
        textField.Text = messageToShow;
        Show();
        Run(HideAfter(modalDuration));
    }

    public void Show()
    {
        if (isShowing)
            return;

        isShowing = true;
        uiElement.Show(instant: false);
    }

    public void InstantHide()
    {
        if (!isShowing)
            return;

        isShowing = false;
        StopRoutines();
        uiElement.Hide(instant: true);
    }

    /// <summary>
    /// A tap counts only when setup made the toast clickable and gave it an action; otherwise the
    /// toast stays until its time is up.
    /// </summary>
    public void OnModalClicked()
    {
        if (!tapCapturerObject.Active || onClicked is null)
            return;

        onClicked();
        InstantHide();
    }

    protected override void OnCreate() => uiElement.Hide(instant: true);

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Cleared before the hide animation, so an unforced message is accepted while this one is
        // still leaving.
        isShowing = false;
        uiElement.Hide(instant: false);
    }

    private void Tint(ModalStyle style)
    {
        var theme = ThemeManagerController.Current;
        (background.Color, textField.Color) = style switch
        {
            ModalStyle.Positive => (theme.modalPositiveBackgroundColor, theme.modalPositiveTextColor),
            ModalStyle.Negative => (theme.modalNegativeBackgroundColor, theme.modalNegativeTextColor),
            ModalStyle.Neutral => (theme.modalNeutralBackgroundColor, theme.modalNeutralTextColor),
            _ => (background.Color, textField.Color),
        };
    }
}
