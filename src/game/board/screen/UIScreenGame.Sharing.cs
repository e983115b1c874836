/*
 * Shares a picture of the board with friends: the tap starts a coroutine that waits for the end of
 * the frame, has HelpPoster write the file, and only if that worked opens sharing and names the
 * file in a toast.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenGame
{
    private const string HelpPictureFile = "Askforhelp.png";

    public void OnAskForHelpClicked()
    {
        Report.Event("Share", "Help", LevelText);
        Run(takeScreenShot());
    }

    private IEnumerable<Wait> takeScreenShot()
    {
        yield return Wait.EndOfFrame;

        string path = GameManager.SaveDataPath + HelpPictureFile;
        var grid = LetterBoard.Instance;
        grid.letterBoardCombo.Node.Alpha = 0; // Its frame reaches beyond the grid, and would be cut off.
        bool written = Guard("AskForHelp", () => HelpPoster.Write(path, verticalResizer.imageAndWordsArea, grid.Node));
        // Restored before the result is checked, so that the frame comes back after a failed write
        // too.
        grid.letterBoardCombo.Node.Alpha = 1;
        if (!written)
            yield break;

        Utilities.ShareToSocial("txt_ask_friends_subject", "txt_ask_friends_text", path);
        string saved = Texts.Format("txt_board_message_help_picture_saved", HelpPictureFile);
        Screens.ShowModal(UIScreenController.topModal, saved, ToastSeconds, true, Modal.ModalStyle.Neutral);
    }
}
