/*
 * Checks the tween engine and two helpers, a number counter and a distance-addressed curve, on an
 * empty stage without a game. Tests start tweens on a plain box, let Play advance time, and
 * compare values or the texts that callbacks put into the shared Calls list. TakeCalls hands back
 * what has gathered there.
 */
using System.Numerics;
using Findgrid.Tests.Engine;
using Zarvo;

namespace Findgrid.Tests.Screens;

public sealed class SimpleTweenTests : EmptyStage
{
    [Fact]
    public void EveryCurveRunsFromNothingToTheWholeChangeAndTheSymmetricOnesPassHalfway()
    {
        Assert.All(Enum.GetValues<EaseAnim>(), ease =>
        {
            // The arguments are elapsed time, total change and duration, so time 1 of 2 is
            // halfway.
            var curve = SimpleTween.Easing(ease);
            Assert.Equal(0, curve(0, 10, 2), 0.01f);
            Assert.Equal(10, curve(1.99999f, 10, 2), 0.1f);
            if (ease.ToString().Contains("InOut"))
                Assert.Equal(5, curve(1, 10, 2), 0.01f);
        });
        // This number gets the linear curve: 10 * 0.5 / 2 = 2.5.
        Assert.Equal(2.5f, SimpleTween.Easing((EaseAnim)31)(0.5f, 10, 2));
    }

    [Fact]
    public void CancelsReachOnlyLiveTweensAndAStaleIdReachesNone()
    {
        var node = Show(Views.Box());
        SimpleTween.Cancel(node, true);
        int stale = SimpleTween.Value(node, 0, 1, 0).AddCompleteCallBack(() => Calls.Add("first")).ID;
        Play(0.02f);

        float value = 0;
        SimpleTween.Value(node, 0, 100, 1).SetOnUpdate((float now) => value = now).AddCompleteCallBack(() => Calls.Add("second"));
        // The first tween has ended, so its id must not reach the second one, even if that reuses
        // the same pooled object.
        SimpleTween.Cancel(stale, true);
        Play(0.5f);
        Assert.Equal((50, "first"), (MathF.Round(value), TakeCalls()));

        // SetEndValue jumps to 100 before completing, where the value stood at about 50.
        SimpleTween.Cancel(node, true, SimpleTween.CancelCondition.SetEndValue);
        Assert.Equal((100, "second"), (value, TakeCalls()));
    }

    [Fact]
    public void ThePoolShrinksButNeverDropsATweenThatWasJustReused()
    {
        var node = Show(Views.Box());
        SimpleTween.Value(node, 0, 1, 0);
        // Starts another tween from inside an update, while the engine is going through its
        // tweens. Its completion overwrites the first entry, which proves it survived the
        // shrinking.
        SimpleTween.Value(node, 0, 1, 0).SetCycled().SetOnUpdate((float _) =>
        {
            if (Calls.Count == 0)
                SimpleTween.Value(node, 0, 1, 0.1f).AddCompleteCallBack(() => Calls[0] = "finished");
            Calls.Add("");
        });
        for (int i = 0; i < 60; i++)
            SimpleTween.Value(node, 0, 1, 0.5f);

        Play(1);

        Assert.Equal(("finished", 50), (Calls[0], SimpleTween.tweenObjects.Count));
    }

    [Fact]
    public void ACounterTakesItsTimeUpwardsAndJumpsDown()
    {
        int shown = 0;
        var counter = new TweenIntValue(Show(Views.Box()), 0, 0.5f, 2, onlyPositive: true, value => shown = value);
        counter.Tween(500, 100);
        Play(1);
        Assert.InRange(shown, 245, 255);

        // After one second the climb was about halfway to 500; going down must end exactly on 10.
        counter.Tween(10, 100);
        Play(2);
        Assert.Equal(10, shown);
    }

    [Fact]
    public void ACurveIsAddressedByDistanceAndWrapsPastItsEnd()
    {
        Stage.Enter();
        var curve = new CRCurve([new(0, 0, 0), new(30, 40, 0), new(30, 90, 0)]);
        curve.RemovePoint(1);

        // The two stretches are 50 long each, 100 in all. Three even positions therefore fall on
        // 0, 50 and 100, and 101 wraps round to 1.
        Assert.Equal([new(0, 0, 0), new(30, 40, 0), new Vector3(30, 90, 0)], curve.GetPositions(3));
        Assert.Equal(curve.GetPosition(1), curve.GetPosition(101));
    }
}
