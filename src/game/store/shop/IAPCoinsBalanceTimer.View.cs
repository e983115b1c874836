/*
 * Builds the sale badge, hidden at first. The component sits on the outer box, so Follow can hide
 * the panel without switching off its own node.
 */
namespace Zarvo.Findgrid;

public sealed partial class IAPCoinsBalanceTimer
{
    public static Node Build()
    {
        var timer = new IAPCoinsBalanceTimer();
        var style = new TextStyle(30) { Color = Color.White };
        return Box(timer).Holding(
            Kit.Pill(Palette.Of(Role.Alert).Base, 44,
                    Kit.Icon("tag-fill", 28),
                    Kit.Label(out timer.hardCurrencyBalanceSaleTimer, style).Sized(164, 40))
                .Named("sale").PoppingIn().Hidden().As(out timer.hardCurrencyBalanceSalePanel));
    }
}
