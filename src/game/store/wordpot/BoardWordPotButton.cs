// TODO surface
namespace Zarvo.Findgrid;

/// <summary>The pot beside the letter grid that collects words which are not on the list.</summary>
public sealed partial class BoardWordPotButton : Component
{
    public Node wordPotButtonObject = null!;

    public void setUp(Level levelParam, bool active) => Node.Active = active;

    public static Node Build() => new Node("wordPot").With(new BoardWordPotButton(), out var pot).Sized(130, 110)
        .Holding(new Node("face").Fill().As(out pot.wordPotButtonObject));

}
