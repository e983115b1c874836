namespace Zarvo.Findgrid;

/// <summary>The one manager of screens, popups and toasts, each addressed by its id.</summary>
public sealed partial class UIScreenController : SingletonComponent<UIScreenController>
{
    private const float StartOverlayDelay = 0.5f, StartOverlayExit = 0.4f;

    public readonly List<UIScreen> uiScreens = [];
    public readonly List<Popup> popups = [];
    public readonly List<Modal> modals = [];

    private Node? uiStart;
    private bool updateCheck;

    public Node MainCanvas { get; set; } = null!;

    /// <summary>Stands last in the scene, so that every other start hook has run before the first screen shows.</summary>
    protected override void OnStart()
    {
        ReportLoading("ScreenControllerStart");
        uiStart?.Active = true;
        Run(ChangeOverallBackgroundByPack(null, false));
        PutEverythingAway();
        ReportLoading("ScreenControllerUIScenes");

        PrepareCoinCounter();
        OnSetupBackgroundColor();
        ThemeManagerController.Instance.OnThemeChanged += OnSetupBackgroundColor;

        ShowFirstScreen();
        uiStart?.FadeTo(0, StartOverlayExit).Delayed(StartOverlayDelay);
        uiStart?.ScaleTo(0, StartOverlayExit).Eased(Ease.InBack).Delayed(StartOverlayDelay).OnDone(uiStart.Destroy);
        Run(Game.OnContinueLoadingAfterScreenLoaded());
        ReportLoading("ScreenControllerShowUIScene");

        updateCheck = true;
        Game.OnHardCurrencyAdded += OnHardCurrencyAdded;
        Game.OnPowerUpAdded += OnPowerUpAdded;
        Game.OnHardCurrencySpent += OnHardCurrencySpent;
        Game.GameStore.OnSpecialOfferSetup += () => ShowPopup(specialOfferPopUp);
        ReportLoading("ScreenControllerEnd");
    }

    protected override void OnUpdate()
    {
        if (!updateCheck)
            return;

        if (currentPopUp is null && !IsCurrentScreenAnimatingOrLevelComplete())
            DisableOverlayBackgroundAndCurtain(false);
        if (Stage.Input.BackPressed && !IsLeaving)
            OnBackKey();
        SavingTroublePopUp.TellOnce();
    }

    private static void ReportLoading(string step) => Report.Event("Initial", "Loading", step);

    private void PutEverythingAway()
    {
        foreach (var popup in popups.Where(popup => !popup.isShowing))
            popup.uiElement.Hide(instant: true);

        foreach (var screen in uiScreens)
        {
            screen.Initialize();
            screen.Element.Hide(instant: true);
        }
    }

    private void ShowFirstScreen()
    {
        bool needsTutorial = !Game.PlayerInfo.mainTutorialCompleted;
        if (needsTutorial)
            Game.StartLevel(GameManager.INITIAL_LEVEL);
        Show(needsTutorial ? GameScreenId : MainScreenId, instantAction: true);
    }

    /// <summary>
    /// Escape does what the close button of the popup or open drawer on top does. A popup without one wants an answer and
    /// swallows the key, and so does the contact form, lest a key pressed by habit throw away what was typed.
    /// </summary>
    private void OnBackKey()
    {
        if (currentPopUp is not null)
        {
            if (currentPopUp.id != supportPopUp)
                EscapeTarget.PressIn(currentPopUp.Node);
        }
        else if (currentUIScreen is { TakesInput: true } screen && !EscapeTarget.PressIn(screen.Node))
        {
            screen.OnBackClicked();
        }
    }
}
