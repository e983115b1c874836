/*
 * Prepares and pays the coin gift: setup hides the fireworks and writes the amount, and the
 * button's click awards the coins from the icon, starts the fireworks and reports the event.
 */
namespace Zarvo.Findgrid;

/// <summary>The one-time gift of coins for a new player who is running out.</summary>
public sealed partial class FreeCoinsPopUp : Component
{
    private const float FlightSeconds = 1;

    private ParticleEmitter fireworksParticelSystem = null!;
    private Node coinsIcon = null!;
    private Label coinsAmount = null!;
    /// <summary>
    /// Set by the first click and not cleared, so one instance awards its coins once even if tapped
    /// repeatedly.
    /// </summary>
    private bool isClicked;

    public void SetupFreeCoinsPopUp()
    {
        fireworksParticelSystem.Node.Active = false;
        coinsAmount.Text = $"x{Game.GameSettings.freeCoinsAmount}";
    }

    public void OnGetCoinsButtonClick()
    {
        if (isClicked)
            return;

        isClicked = true;
        Game.OnAwardFreeCoinsReward(coinsIcon, Game.GameSettings.freeCoinsAmount, FlightSeconds, hourly: false);
        fireworksParticelSystem.Node.Active = true;

        Report.Event(nameof(FreeCoinsPopUp), $"{Game.PlayerInfo.numOfSession}", Game.CurrentLevelText);
    }
}
