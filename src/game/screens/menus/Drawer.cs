namespace Zarvo.Findgrid;

/// <summary>What the slide-out menus share.</summary>
internal static class Drawer
{
    /// <summary>Room around a card for its shadow, inside the clip that hides a closed drawer.</summary>
    public const float ShadowRoom = 30;

    public static float Seconds(bool instantAction) => instantAction ? 0.01f : 1;

    /// <summary>Most of the way is covered early, so that a whole second still feels prompt.</summary>
    public static void SlideTo(this Node panel, Vector2 localPosition, bool instantAction)
    {
        panel.KillTweens();
        panel.MoveToLocal(localPosition, Seconds(instantAction)).Eased(SimpleTween.Curve(EaseAnim.EaseOutExpo));
    }

    /// <summary>Lies behind an open menu, and closes it on a tap anywhere else.</summary>
    public static Node Dismisser(Action close) =>
        Box(new Button(close)).With(new WindowFiller()).With(new EscapeTarget()).Named("dismiss").Hidden();
}
