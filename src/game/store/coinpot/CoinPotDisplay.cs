/*
 * Draws the pot from an amount and the current capacity: one of the two looks, the gauge and the
 * text.
 */
namespace Zarvo.Findgrid;

/// <summary>The parts that show the piggy bank's level, wherever it appears.</summary>
internal readonly record struct CoinPotDisplay(Label Text, Node EmptyLook, Node FullLook, Gauge Gauge)
{
    public static int Amount => Game.PlayerInfo.hiddenCoinsPotAmount;

    public static int Capacity => Game.GetHiddenCoinsPotCapacity();

    public void Refresh() => Show(Amount);

    public void ShowEmptied() => Show(0);

    private void Show(int amount)
    {
        // Zero never counts as full, so 0 of 0 shows the empty look, while 50 of 50 shows the full
        // one.
        FullLook.Active = amount > 0 && amount >= Capacity;
        EmptyLook.Active = !FullLook.Active;
        Utilities.ScrollBarSetValuesAndAnimation(Gauge, Capacity, amount, roundedFillResult: true, 0);
        Text.Text = $"{amount}/{Capacity}";
    }
}
