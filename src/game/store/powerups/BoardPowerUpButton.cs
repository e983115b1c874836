namespace Zarvo.Findgrid;

/// <summary>A hint's button on the level screen. It shows how many the player owns, or else the price.</summary>
public sealed partial class BoardPowerUpButton(GameManager.PowerUpType type) : Component
{
    /// <summary>The badge is sized for a few figures; beyond them it says only that there are more.</summary>
    private const int MostShown = 99;

    private string? shownPriceList;

    public void setUp()
    {
        shownPriceList = Game.GameStore.getPowerUpStore();
        var powerUp = PowerUp.Of(type);
        bool owned = powerUp.Owned >= 1;
        int price = Game.GameStore.getPowerUpStorePriceByType(type);

        balanceTextContainer.Active = owned;
        priceTextContainer.Active = !owned;
        oldPriceTextContainer.Active = !owned && price != powerUp.ListPrice;
        (balanceText.Text, priceText.Text, oldPriceText.Text) = (Owned(powerUp.Owned), $"{price}", $"{powerUp.ListPrice}");
    }

    public void OnClick() => PowerUp.Of(type).Use();

    /// <summary>Sounds only once the hint is on the board, not when the store opens for a player who cannot pay.</summary>
    private void OnUsed(GameManager.PowerUpType used)
    {
        if (used != type || SoundManager.IfExists is not { } sound)
            return;
        Action play = type switch
        {
            GameManager.PowerUpType.hint => sound.OnBoardPowerUpHint,
            GameManager.PowerUpType.hintBoard => sound.OnBoardPowerUpHintBoard,
            _ => sound.OnBoardPowerUpHintWord,
        };
        play();
    }

    protected override void OnStart()
    {
        Game.OnHintBalanceUsed += setUp;
        Game.OnHintBalanceAdded += setUp;
        Game.OnHintBoardBalanceUsed += setUp;
        Game.OnHintBoardBalanceAdded += setUp;
        Game.OnHintWordBalanceUsed += setUp;
        Game.OnHintWordBalanceAdded += setUp;
        Game.StatsOnPowerUpUsed += OnUsed;

        // Neither a hint paid with coins nor one won as a gift raises any of the above.
        Game.OnHardCurrencySpent += setUp;
        Game.OnPowerUpAdded += (_, _, _, _, _) => setUp();
    }

    // A sale can start or end in mid-level, and the price shown must be the price charged.
    protected override void OnUpdate()
    {
        if (shownPriceList is not null && shownPriceList != Game.GameStore.getPowerUpStore())
            setUp();
    }

    private static string Owned(int count) => count > MostShown ? $"{MostShown}+" : $"{count}";
}
