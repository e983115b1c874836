// TODO surface
namespace Zarvo.Findgrid;

/// <summary>The piggy bank beside the letter grid, into which uncovered coins fly.</summary>
public sealed partial class BoardHiddenCoinPotButton : Component
{
    public Node hiddenCoinPotObject = null!;

    public static Node Build() => new Node("coinPot").With(new BoardHiddenCoinPotButton(), out var pot).Sized(130, 110)
        .Holding(new Node("face").Fill().As(out pot.hiddenCoinPotObject));

    public void setUp(bool active) { }
}
