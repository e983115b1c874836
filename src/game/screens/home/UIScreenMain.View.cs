namespace Zarvo.Findgrid;

public sealed partial class UIScreenMain
{
    /// <summary>The loading screen has its logo here too, so that it stays put as the one fades into the other.</summary>
    public static readonly Vector2 LogoPlace = new(0.5f, 0.735f);

    private ProgressRing progressRing = null!;
    private Node note = null!;
    private Label noteText = null!;

    public static Node Build()
    {
        var screen = new UIScreenMain { showBannerAd = true };
        return Kit.Screen(screen, UIScreenController.MainScreenId,
            Kit.Logo().At(LogoPlace),
            ProgressRing.Build(out screen.progressRing).At(Height(0.515f)),
            Kit.Button(Role.Go, "txt_play", screen.OnPlayButtonClicked).Sized(600, 188).Named("play").At(Height(0.36f)).As(out var play),
            Row(52,
                MainAchievementButton.Build(),
                Kit.IconButton(Role.Special, "share-network-fill", screen.OnInviteFriendsButtonClicked).Named("invite").As(out var invite),
                Game.CrossPromotionInfo is null ? null
                    : Kit.IconButton(Role.Alert, "game-controller-fill", screen.OnMoreGamesButtonClicked).Named("moreGames")
            ).Fitted().At(Height(0.36f), 0, -230),
            Column(0, Kit.Label(out screen.noteText, TextStyle.Body with { Size = 40 })).Padded(28).Sized(920, 190).OnCard()
                .At(Height(0.515f)).Hidden().As(out screen.note),
            LanguageMenu.Build(out var languageButton),
            SettingsMenu.Build(languageButton))
            .With(Theme(play, invite));

        static Vector2 Height(float share) => new(0.5f, share);
    }

    private static MainScreenThemeManager Theme(Node play, Node invite)
    {
        var theme = new MainScreenThemeManager();
        (theme.mainScreenLevelButtonBackground, theme.mainScreenLevelButtonLine1, theme.mainScreenLevelButtonLine2,
            theme.mainScreenLevelButtonGlare, _, theme.mainScreenLevelButtonText) = play.Require<ChunkyButton>().HandOver();
        (theme.mainScreenShareButtonBackground, theme.mainScreenShareButtonLine1, theme.mainScreenShareButtonLine2,
            theme.mainScreenShareButtonGlare, theme.mainScreenShareButtonIcon, _) = invite.Require<ChunkyButton>().HandOver();
        return theme;
    }

    /// <summary>The shipped picture is the scenery; the logo and the words are set into it here, in the game's own font.</summary>
    private static void WriteInvitation(string path)
    {
        var scenery = Assets.Sprite("Sprites/Share/shareGame_" + Game.GameSettings.language);
        var poster = Box(new Image(scenery)).Sized(scenery.Size.X, scenery.Size.Y).Holding(
            Kit.Logo().At(Anchor.Top, 0, -300),
            Column(0, Kit.Label(out _, TextStyle.Heading, Texts.Get("txt_invite_friends_text"))).Padded(36).Wide(820).OnCard().At(0, -130));

        // Buttons and tiles take their shape from their size only once they are on the stage.
        Stage.Current.Canvas.Add(poster);
        using var picture = Stage.Current.Capture(poster, (int)scenery.Size.X, (int)scenery.Size.Y);
        poster.Destroy();
        picture.SavePng(path);
    }

    /// <summary>This screen takes no toasts, so it has a note of its own.</summary>
    private void ShowNote(string text)
    {
        noteText.Text = text;
        note.KillTweens();
        note.Scaled(0).Active = true;
        Sequence().Then(note.ScaleTo(1, 0.25f).Eased(Ease.OutBack)).Wait(3).Then(note.ScaleTo(0, 0.15f)).OnDone(() => note.Hidden());
    }
}
