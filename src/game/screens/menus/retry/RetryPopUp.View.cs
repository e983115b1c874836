/*
 * Builds the two forms of the retry offer, one with an explanation and one with only the buttons,
 * each over its own curtain. Both start hidden, and SetupRetryPopUp shows one of them. Each button
 * reports the click, then runs the action from Restart, which closes the panels before it restarts
 * the board.
 */
namespace Zarvo.Findgrid;

public sealed partial class RetryPopUp
{
    /// <summary>
    /// Each holds the curtain together with its card, so switching Active shows or hides both at
    /// once.
    /// </summary>
    private Node popUpPanel = null!, buttonPanel = null!;

    public static Node Build()
    {
        var retry = new RetryPopUp();
        return Box(retry).Fill().Holding(
            OverCurtain(Column(32,
                Kit.Illustration("thinking-face", 200),
                Kit.Text("txt_retry_about", TextStyle.Body),
                Kit.Button(Role.Go, "txt_retry", retry.OnRetryPopUpClick + retry.Restart(isSolve: false))
            ).Padded(48).Wide(820)).As(out retry.popUpPanel),
            OverCurtain(Row(24,
                Kit.Button(Role.Go, "txt_retry", retry.OnRetryButtonClick + retry.Restart(isSolve: false)).Wide(400),
                Kit.Button(Role.Special, "txt_solve", retry.OnSolveButtonClick + retry.Restart(isSolve: true)).Wide(400)
            ).Padded(44).Fitted()).As(out retry.buttonPanel));

        // The curtain is itself a button that calls Close, so a tap beside the card leaves the
        // board as it is.
        Node OverCurtain(Node panel) => Box(
            Kit.Shape(Sprite.Solid, Palette.Curtain).With(new WindowFiller()).With(new Button(retry.Close)).With(new EscapeTarget())
                .With(new Curtain()),
            panel.OnCard().With(new Blocker()).PoppingIn()).Fill().Hidden();
    }
}
