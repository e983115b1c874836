namespace Findgrid.Playtesting;

/// <summary>Keeps the player's books beside the game, over all launches: coins change only by what analytics are told.</summary>
public sealed class Ledger(Playtest game)
{
    private int entriesRead;
    private int? coins;

    public int Earned { get; private set; }

    public int Spent { get; private set; }

    /// <summary>Fails when the coins differ from the earn and spend events since the last check, or a balance is negative.</summary>
    public void Check()
    {
        game.Stage.Enter();
        if (GameManager.IfExists?.PlayerInfo is not { } player)
            return;

        int earned = Total("Source"), spent = Total("Sink");
        if (coins is { } before && player.hardCurrencyBalance != before + earned - spent)
            throw game.Stuck($"Coins went from {before} to {player.hardCurrencyBalance} with {earned} earned and {spent} spent");
        (coins, entriesRead, Earned, Spent) = (player.hardCurrencyBalance, game.Journal.Count, Earned + earned, Spent + spent);

        int[] balances =
        [
            player.hardCurrencyBalance, player.caratsBalance, player.currentHints, player.currentHintsBoard,
            player.currentHintsWord, player.hiddenCoinsPotAmount, player.hiddenCoinsPotHammersBalance,
        ];
        if (balances.Min() < 0)
            throw game.Stuck($"A balance is negative (coins, carats, three hints, pot, hammers: {string.Join(", ", balances)})");
    }

    private int Total(string flow) => (int)game.Journal.Skip(entriesRead)
        .Where(entry => entry.Kind == "resource" && entry.Name == flow).Sum(entry => entry.Value ?? 0);
}
