namespace Zarvo.Findgrid;

// The picture with which the player invites friends.
public sealed partial class UIScreenMain
{
    private const string InvitationFile = "Invitefriends.png";

    public void OnInviteFriendsButtonClicked()
    {
        Report.Event("Share", "MainMenu", Utilities.LevelIDToString(Game.GameProgression.currentLevelID));
        string path = GameManager.SaveDataPath + InvitationFile;
        if (!Guard("InviteFriends", () => WriteInvitation(path)))
            return;

        Utilities.ShareToSocial("txt_invite_friends_subject", "txt_invite_friends_text", path);
        ShowNote(Texts.Format("txt_board_message_help_picture_saved", InvitationFile));
    }

    /// <summary>The shipped picture is the scenery; the logo and the words are set into it here, in the game's own font.</summary>
    private static void WriteInvitation(string path)
    {
        var scenery = Assets.Sprite("Sprites/Share/shareGame_" + Game.GameSettings.language);
        var poster = Box(new Image(scenery)).Sized(scenery.Size.X, scenery.Size.Y).Holding(
            Kit.Logo().At(Anchor.Top, 0, -300),
            Column(0, Kit.Label(out _, TextStyle.Heading, Texts.Get("txt_invite_friends_text")))
                .Padded(36).Wide(820).OnCard().At(0, -130));

        // Buttons and tiles take their shape from their size only once they are on the stage.
        Stage.Current.Canvas.Add(poster);
        using var picture = Stage.Current.Capture(poster, (int)scenery.Size.X, (int)scenery.Size.Y);
        poster.Destroy();
        picture.SavePng(path);
    }
}
