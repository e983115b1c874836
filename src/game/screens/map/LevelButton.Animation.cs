/*
 * Animates a level button as it is unlocked and as its reward is collected. Both methods take a
 * flag: without animation they set the final look and call back at once, with it they run a
 * sequence and call back after an afterglow. The animated paths share CrossFade, which swaps the
 * background and makes the button usable, and Swell, which makes it bulge meanwhile.
 */
namespace Zarvo;

public sealed partial class LevelButton
{
    private const float CrossFadeSeconds = 0.5f;
    private const float AfterglowSeconds = 1.5f;

    private Tween? rewardSequence;

    /// <summary>
    /// Ends by itself after 500 laps of 1.5 seconds, 750 seconds in all. The even number brings the
    /// button back to its starting size.
    /// </summary>
    public void OnAnimateCurrentLevel() => Node.ScaleTo(1.25f, 1.5f).Eased(Ease.InOutSine).Loop(500, Looping.BackAndForth);

    public void UnlockAnimation(bool animate, Action? completeCallBack)
    {
        if (isDisabled && animate)
        {
            // The shackle swings out of the picture's plane, which from the front makes it narrower.
            var swungOpen = new Vector2(float.CosPi(30 / 180f), 1);
            // The lock lifts, swings to 0.87 of its width (the cosine of 30 degrees) and shrinks
            // away before the colours change. CrossFade enables the button, so it can be pressed
            // before the callback comes.
            Sequence()
                .Then(upperLockIcon.MoveBy(new Vector2(0, 15), 0.75f).Eased(SimpleTween.Curve(EaseAnim.EaseInOutBounce)))
                .Then(upperLockIcon.ScaleTo(swungOpen, 0.75f).Eased(Ease.OutBack))
                .Then(pnlLock.ScaleTo(0, 0.25f).Eased(Ease.InBack))
                .Then(() =>
                {
                    pnlLock.Active = false;
                    CrossFade(Closed, Current);
                })
                .With(Swell())
                .Wait(AfterglowSeconds)
                .OnDone(completeCallBack);
            return;
        }

        // A button that is not disabled gets here even when animation was asked for; it keeps its
        // look and calls back at once.
        if (isDisabled)
        {
            Show(ButtonBackground, Current);
            pnlLock.Active = false;
        }

        Interactable = true;
        completeCallBack?.Invoke();
    }

    public void RewardAnimation(bool animate, Action? completeCallBack)
    {
        if (!animate)
        {
            Show(ButtonBackground, Done);
            Show(RewardIcon, ChestOpen);
            RewardPanel.Active = Interactable = true;
            completeCallBack?.Invoke();
            return;
        }

        var chest = RewardIcon.Node;
        Sequence()
            .Then(chest.ScaleTo(1.3f, 0.5f).Eased(Ease.InBack))
            .Then(chest.ScaleTo(0, 0.5f).Eased(Ease.InBack))
            .Then(() =>
            {
                // Swapped while the chest is at size 0, so the change of picture is not seen.
                Show(RewardIcon, ChestOpen);
                CrossFade(Current, Done);
                ButtonUnlockAuraParticles.Node.Active = ButtonUnlockFireworksParticles.Node.Active = true;
            })
            .With(Swell())
            .Then(chest.ScaleTo(1, 0.5f).Eased(Ease.InBack))
            .Wait(AfterglowSeconds)
            .OnDone(completeCallBack);
    }

    /// <summary>Out and back again, so the button ends at the size that it had.</summary>
    private static float ButtonUnlockAnimationCurve(float share) => float.SinPi(share);

    /// <summary>
    /// Linear, so that the sine alone shapes the swell: size 1 at the start, 1.2 halfway, 1 at the
    /// end.
    /// </summary>
    private Tween Swell() =>
        Animate(0, 1, CrossFadeSeconds, share => ButtonGraphicObject.Scaled(1 + 0.2f * ButtonUnlockAnimationCurve(share)))
            .Eased(Ease.Linear).OwnedBy(ButtonGraphicObject);

    private void CrossFade(string from, string to)
    {
        // The copy goes directly above the background and so stays beneath the siblings that
        // follow it. It wears the old look and fades out while the background fades in with the
        // new one, then is destroyed.
        var copy = ButtonGraphicObject.Insert(ButtonBackground.Node.Index + 1, Box(new Image(), out var former).Fill());
        Show(former, from);
        Show(ButtonBackground, to);
        ButtonBackground.Alpha = 0;
        ButtonBackground.FadeTo(1, CrossFadeSeconds);
        former.FadeTo(0, CrossFadeSeconds).OnDone(copy.Destroy);
        Interactable = true;
    }

    private Tween RattleChest()
    {
        // The delay and the pause are drawn once per call, so one chest keeps its rhythm through
        // 50 rounds while several chests tend to fall out of step.
        int delay = Dice.Next(2, 10);
        return Sequence()
            .Then(RewardIcon.Node.PunchPosition(new Vector2(5), 1).Eased(SimpleTween.Curve(EaseAnim.EaseInOutElastic)))
            .Wait(Dice.Next(5, 20))
            .Delayed(delay)
            .Loop(50);
    }
}
