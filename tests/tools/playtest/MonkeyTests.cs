/*
 * Plays seeded random runs through Monkey.Run, and checks the two things that they rest on: that a
 * seed fixes the moves, and that Ledger.Check throws on a bad balance.
 */
namespace Findgrid.Tests.Resilience;

public class MonkeyTests
{
    /// <summary>Two of each kind of save. Longer runs are for the command.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheGameOutlastsTheMonkey(int seed) => Monkey.Run(seed, frames: 6000);

    [Fact]
    public void ASeedReplaysEveryMove()
    {
        List<string> first = [], second = [];
        Monkey.Run(seed: 9, frames: 3000, first.Add);
        // Both runs share one process, so anything the first leaves behind that sways the second
        // shows up as a difference.
        Monkey.Run(seed: 9, frames: 3000, second.Add);
        Assert.Equal(first, second);
    }

    [Fact]
    public void TheLedgerNoticesUnreportedCoinsAndNegativeBalances()
    {
        using var game = Playtest.Start(Saves.AtLevel(5).WithCoins(100));
        var (ledger, manager) = (new Ledger(game), game.Find<GameManager>());
        ledger.Check();
        manager.PurchaseWithHardCurrency(30, "test");
        ledger.Check();

        manager.PlayerInfo.currentHints = -1; // The setter would not let it below 0.
        Assert.Contains("negative", Assert.Throws<PlaytestException>(ledger.Check).Message);
        // The purchase took the balance from 100 to 70, which the second check accepted, so this
        // direct step to 71 is the unreported one. The hints are still -1, yet the message must
        // name the coins.
        manager.PlayerInfo.HardCurrencyBalance++;
        Assert.Contains("from 70 to 71", Assert.Throws<PlaytestException>(ledger.Check).Message);
    }
}
