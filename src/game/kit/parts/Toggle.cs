/*
 * A tap flips IsOn, whose setter slides the knob and tints the track, and only then is the
 * caller's callback given the new value.
 */
namespace Zarvo.Findgrid;

/// <summary>An on and off switch whose knob slides.</summary>
public sealed class Toggle : Component
{
    /// <summary>
    /// Half the 180 track less half the 76 knob less 42 leaves 10 at the end, matching the (96 -
    /// 76) / 2 above and below.
    /// </summary>
    private const float Travel = 42, SlideSeconds = 0.15f;

    private Image track = null!;
    private Node knob = null!;

    /// <summary>Setting it moves the knob and tells nobody.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            // Zero seconds until the component runs, so a starting value isn't animated.
            float seconds = IsRunning ? SlideSeconds : 0;
            knob.MoveTo(new Vector2(value ? Travel : -Travel, 0), seconds);
            track.TintTo(Palette.Of(value ? Role.Go : Role.Locked).Base, seconds);
        }
    }

    public static Node Build(Action<bool>? onChanged)
    {
        var toggle = new Toggle();
        // Grey track and left knob match IsOn's initial false, as the setter hasn't run yet.
        return Kit.Shape(Sprite.Capsule, Palette.Of(Role.Locked).Base).Out(out toggle.track).Named("toggle").Sized(180, 96)
            .Holding(Box().Sized(76).OnCard(38).At(-Travel, 0).As(out toggle.knob))
            .With(toggle)
            .Tappable(() =>
            {
                toggle.IsOn = !toggle.IsOn;
                onChanged?.Invoke(toggle.IsOn);
            });
    }
}
