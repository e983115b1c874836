/*
 * Lays out the home screen, hands its coloured parts to a theme manager and shows the short note
 * used after an invitation is saved. Build creates the screen object first, so that the buttons
 * can bind its methods and the ring and note can be stored in its fields. Colors comes last,
 * because it reads those fields and the finished buttons.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenMain
{
    /// <summary>The loading screen has its logo here too, so that it stays put as the one fades into the other.</summary>
    public static readonly Vector2 LogoPlace = new(0.5f, 0.735f);

    private ProgressRing progressRing = null!;
    /// <summary>
    /// Shares its place with the progress ring and comes later in the tree, so it covers the ring
    /// while shown.
    /// </summary>
    private Node note = null!;
    private Label noteText = null!;

    public static Node Build()
    {
        // Whether there is a button for more games is settled here, once: with no
        // CrossPromotionInfo at this moment the row goes without it.
        var screen = new UIScreenMain { showBannerAd = true };
        return Kit.Screen(screen, UIScreenController.MainScreenId,
            Kit.Logo().At(LogoPlace),
            Kit.Particles(Bursts.Glitter with { Rate = 3, Size = (30, 56) }).Sized(800, 440).At(LogoPlace),
            ProgressRing.Build(out screen.progressRing).At(Height(0.515f)),
            Kit.Button(Role.Go, "txt_play", screen.OnPlayButtonClicked).Sized(600, 188).Named("play")
                .At(Height(0.36f)).Breathing(0.018f).As(out var play),
            Row(52,
                MainAchievementButton.Build().As(out var trophy),
                Kit.IconButton(Role.Special, "share-network-fill", screen.OnInviteFriendsButtonClicked).Named("invite")
                    .As(out var invite),
                Game.CrossPromotionInfo is null ? null
                    : Kit.IconButton(Role.Alert, "game-controller-fill", screen.OnMoreGamesButtonClicked).Named("moreGames")
            ).Fitted().At(Height(0.36f), 0, -230),
            Column(0, Kit.Label(out screen.noteText, TextStyle.Body with { Size = 40 })).Padded(28).Sized(920, 190).OnCard()
                .At(Height(0.515f)).Hidden().As(out screen.note),
            LanguageMenu.Build(out var languageButton),
            SettingsMenu.Build(languageButton))
            .With(screen.Colors(play, trophy, invite));

        // Centred across, with the share measured from the bottom: 0.36 for the play button lies
        // below 0.515 for the ring.
        static Vector2 Height(float share) => new(0.5f, share);
    }

    private MainScreenThemeManager Colors(Node play, Node trophy, Node invite)
    {
        // The ring must contain a node of this name with an Image, or building the screen fails.
        var theme = new MainScreenThemeManager { mainScreenIcon = progressRing.Node.Find("img_carat")!.Require<Image>() };
        // Labels are picked by their present colour, so one that should follow the theme must be
        // in Palette.Ink before this runs. HandOver below yields the parts of a button in a fixed
        // order; the trophy and invite buttons pass on their icon, the play button its text.
        theme.mainScreenText.AddRange([noteText, .. progressRing.Node.FindAll<Label>().Where(text => text.Color == Palette.Ink)]);
        (theme.mainScreenTournamentButtonBackground, theme.mainScreenTournamentButtonLine1,
            theme.mainScreenTournamentButtonLine2, theme.mainScreenTournamentButtonGlare,
            theme.mainScreenTournamentButtonIcon, _) = trophy.Require<ChunkyButton>().HandOver();
        (theme.mainScreenLevelButtonBackground, theme.mainScreenLevelButtonLine1, theme.mainScreenLevelButtonLine2,
            theme.mainScreenLevelButtonGlare, _, theme.mainScreenLevelButtonText) = play.Require<ChunkyButton>().HandOver();
        (theme.mainScreenShareButtonBackground, theme.mainScreenShareButtonLine1, theme.mainScreenShareButtonLine2,
            theme.mainScreenShareButtonGlare, theme.mainScreenShareButtonIcon, _) = invite.Require<ChunkyButton>().HandOver();
        return theme;
    }

    /// <summary>This screen takes no toasts, so it has a note of its own.</summary>
    private void ShowNote(string text)
    {
        noteText.Text = text;
        note.KillTweens();
        // Shrunk before it is activated, so that it never flashes up at full size.
        note.Scaled(0).Active = true;
        // In view for 3.4 seconds in all: 0.25 to grow, 3 to read, 0.15 to shrink.
        Sequence().Then(note.ScaleTo(1, 0.25f).Eased(Ease.OutBack)).Wait(3).Then(note.ScaleTo(0, 0.15f)).OnDone(() => note.Hidden());
    }
}
