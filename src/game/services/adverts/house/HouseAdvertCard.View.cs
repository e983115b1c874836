/*
 * Builds the node tree of a full-screen advert and wires it to the component that runs it. Build
 * makes the component first, because the buttons call its Close and the countdown fills two of its
 * fields, which OnUpdate then writes to. Closing only starts the hiding; once that has finished,
 * OnGone destroys the node and reports to the caller.
 */
namespace Zarvo.Findgrid;

public sealed partial class HouseAdvertCard
{
    public static Node Build(PlayingTip tip, bool asVideo, Action<bool> onClosed)
    {
        var card = new HouseAdvertCard(asVideo, onClosed);
        // OnStart calls Show on this, so it must be set before the card starts.
        card.reveal = new Reveal { HideFinished = card.OnGone };
        var shades = Palette.Of(tip.Role);

        // The corner button is there in both kinds, so a video can be left before its countdown
        // ends, and onClosed then gets false.
        var face = Box(
            Kit.Shape(Sprite.Solid, shades.Lip).With(new WindowFiller()).Holding(Kit.Shape(Sprite.Fade(0), shades.Top).Fill()),
            Column(56, Poster(tip), asVideo ? card.Countdown() : Kit.Button(Role.Reward, "txt_continue", card.Close))
                .Wide(Kit.DialogWidth).With(new ShrinkToFit(Insets.Symmetric(Kit.Margin, Kit.TopBarHeight))),
            HouseAdverts.Mark(Palette.Shade, 72).Docked(Anchor.TopLeft, 2 * Kit.Margin, -54),
            Kit.CloseButton(card.Close).At(Anchor.TopRight, -110, -90).Named("close advert"));

        // The blocker stands outside what fades, which takes no input while it leaves.
        return Box(
            Box(new Blocker { BlocksBackKey = true }).With(new WindowFiller()),
            face.Fill().With(card.reveal)).Fill().Named("advert").With(card);
    }

    private static Node Poster(PlayingTip tip) => Column(36,
        Box(Kit.Rays(1100, Color.White, degreesPerSecond: 0), Kit.Picture(tip.Picture, 380).Swaying().PoppingIn(0.1f))
            .OnInset(Palette.Of(tip.Role).Pale).High(540).Clipped(Kit.InsetRadius),
        Kit.Text("txt_tip_title", TextStyle.Title with { Color = Palette.Of(tip.Role).Base }),
        Kit.Text(tip.Key, TextStyle.Body with { Size = 50 })).Padded(new Insets(40, 40, 40, 64)).OnCard(56);

    /// <summary>
    /// Called for a video only. In a still card both out fields stay null, and OnUpdate returns
    /// before it would touch them.
    /// </summary>
    private Node Countdown() => Column(24,
        Row(24,
            Kit.Gauge(out progress, Role.Reward).Grow(),
            Kit.Shape(Sprite.Capsule, Palette.Card).Sized(110).Holding(Kit.Label(out countdown, TextStyle.Title).Fill())),
        Kit.Text("txt_advert_watch_to_end", TextStyle.Body.Light)).Padded(Insets.Symmetric(40, 0));
}
