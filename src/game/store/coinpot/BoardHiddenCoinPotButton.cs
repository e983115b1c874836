/*
 * Keeps the pot's button in step with the coins found on the board. OnStart subscribes to the
 * game's events, and their handlers redraw the pot through Display; added or lost coins can also
 * start flights, a pulse and a notice. The amounts come from the player's data through
 * CoinPotDisplay, and this class only shows them.
 */
namespace Zarvo.Findgrid;

/// <summary>The piggy bank beside the letter grid. Uncovered coins fly into it, and bounce off when it is full.</summary>
public sealed partial class BoardHiddenCoinPotButton : Component
{
    /// <summary>A full pot is mentioned twice in so many occasions, each time in other words.</summary>
    private const int MODAL_FREQUECY = 10;

    public Node hiddenCoinPotObject = null!;

    private Label hiddenCoinPotBalanceText = null!;
    private Node hiddenCoinPotPanelEmpty = null!;
    private Node hiddenCoinPotPanelFull = null!;
    private Gauge hiddenCoinPotIconSlider = null!;
    private float hiddenCoinsButtonObjectOriginalScale;
    private Tween? coinsAddedSequence;
    private int modalFrequencyController;

    /// <summary>
    /// Made afresh on each use, because Build fills the fields after construction.
    /// </summary>
    private CoinPotDisplay Display =>
        new(hiddenCoinPotBalanceText, hiddenCoinPotPanelEmpty, hiddenCoinPotPanelFull, hiddenCoinPotIconSlider);

    public void setUp(bool active)
    {
        hiddenCoinPotObject.Active = active;
        if (active)
            Display.Refresh();
    }

    public void OnHiddenCoinAddedToPot(Node? parent, int[] coinsInformation, float duration, Action? onAnimationFinished)
    {
        // An array of fewer than two numbers is ignored; entries after the second are allowed but
        // not read.
        if (coinsInformation is not [int added, int lost, ..])
            return;

        if (added > 0)
        {
            OnHiddenCoinsPotAddCoins();
            // The old pulse is stopped first, so that two don't drive the scale at once. The new
            // one returns to the scale saved in OnStart, since the current scale may be mid-swell.
            coinsAddedSequence?.Kill();
            coinsAddedSequence = PotFeedback.Pulse(hiddenCoinPotObject, hiddenCoinsButtonObjectOriginalScale, 0.4f);
        }
        if (parent is null)
            return;

        // Lost coins wait until the last added one has landed. With 5 added that is 4 * 0.1 + 0.75
        // + 0.75 = 1.9 seconds; with none added the wait is 0.
        float end = FlyCoins(parent, FlightCount(added, duration), 0, IntoPot, onAnimationFinished);
        FlyCoins(parent, FlightCount(lost, duration), end, PastPot, onAnimationFinished);
        if ((lost > 0 || CoinPotDisplay.Amount == CoinPotDisplay.Capacity) && PotFeedback.IsLevelUnfinished)
            AnnounceFullPot();
    }

    public void OnHiddenCoinsPotAddCoins() => Display.Refresh();

    public void OnHiddenCoinsPotCollected() => Display.ShowEmptied();

    protected override void OnStart()
    {
        hiddenCoinsButtonObjectOriginalScale = hiddenCoinPotObject.Scale.X;
        Game.OnHiddenCoinAddedToPot += OnHiddenCoinAddedToPot;
        Game.OnHiddenCoinsPotCollected += OnHiddenCoinsPotCollected;
        Game.OnHiddenCoinsCapacityPurchased += _ => Display.Refresh();
    }

    private void AnnounceFullPot()
    {
        // The counter runs from 0 to 9: at 0 the toast takes text 2, at 5 text 1, and at the other
        // values only the sound plays.
        if (modalFrequencyController % (MODAL_FREQUECY / 2) == 0)
        {
            string key = "txt_board_message_hidden_coins_pot_full_" + (modalFrequencyController == 0 ? "2" : "1");
            PotFeedback.Toast(key, Modal.ModalStyle.Positive, onTap: OpenPopUp);
        }
        SoundManager.IfExists?.OnBoardHiddenCoinsPotFull();
        modalFrequencyController = (modalFrequencyController + 1) % MODAL_FREQUECY;
    }

    private static void OpenPopUp() => PotFeedback.OpenPopUp(UIScreenController.hiddenCoinsPopUp);
}
