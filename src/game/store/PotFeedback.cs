namespace Zarvo.Findgrid;

/// <summary>How the two pots of a level draw the player's attention.</summary>
internal static class PotFeedback
{
    private const float ToastSeconds = 5;
    private const float Swell = 0.1f;
    private const int Beats = 3;

    public static bool IsLevelUnfinished => LetterBoard.Instance?.FoundAllWords() == false;

    /// <summary>Not after the last word: the level is about to settle its pay, and a video would be watched for nothing.</summary>
    public static void OpenPopUp(string id)
    {
        if (IsLevelUnfinished)
            Screens.ShowPopup(id);
    }

    /// <summary>Swells and shrinks back, each in so many seconds, three times.</summary>
    public static Tween Pulse(Node pot, float restingScale, float seconds) => Sequence()
        .Then(pot.ScaleTo(restingScale + Swell, seconds))
        .Then(pot.ScaleTo(restingScale, seconds))
        .Loop(Beats, Looping.BackAndForth);

    public static void Toast(string textKey, Modal.ModalStyle style, Action? onTap = null) =>
        Screens.ShowModal(
            UIScreenController.topModal, Texts.Get(textKey), ToastSeconds, forceShow: false, style, onTap is not null, onTap);
}
