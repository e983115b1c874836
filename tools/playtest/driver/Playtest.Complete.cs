namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The number on the coin counter, which lags behind the balance while coins fly.</summary>
    public int CoinsShown => int.Parse(Find<UIScreenController>().HardCurrencyBalanceText.Text);

    /// <summary>Ends the open level without playing it, with a pot of any size; few grids spell that many words by chance.</summary>
    public void SkipToComplete(int potWords = 0, bool potDoubled = false)
    {
        Grid.potWords = [.. Enumerable.Range(0, potWords).Select(number => $"WORD{number}")];
        Grid.doublePot = potDoubled;
        Find<GameManager>().BoardComplete();
        WaitForScreen(UIScreenController.CompleteScreenId);
    }
}
