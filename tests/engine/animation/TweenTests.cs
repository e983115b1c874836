/*
 * Checks how tweens and sequences loop, finish, get killed and follow the game's time. The tests
 * put a box on the stage of EmptyStage, start tweens on it and move time on with Play, or with a
 * single Step where one long frame matters. Callbacks write words to Calls, so one string shows
 * both which of them ran and in what order.
 */
using static Zarvo.Engine.Tweens;
using static Zarvo.Engine.Views;

namespace Findgrid.Tests.Engine;

public sealed class TweenTests : EmptyStage
{
    [Theory]
    [InlineData(Looping.Restart, 25, 100)]
    [InlineData(Looping.BackAndForth, 75, 0)]
    [InlineData(Looping.AddUp, 125, 200)]
    public void LoopsGoOnInTheirOwnWay(Looping looping, float inSecondLap, float atEnd)
    {
        var node = Show(Box());
        var tween = node.MoveTo(new Vector2(100, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Loop(2, looping);

        // After the delay of 0.5, 1.25 seconds have played: a quarter of the second lap. Restart
        // is then at 25, BackAndForth at 100 - 25 = 75 and AddUp at 100 + 25 = 125. One more
        // second passes the end at 2.5.
        Play(1.75f);
        Assert.Equal(inSecondLap, node.X, 0.1f);
        Play(1);
        Assert.Equal((atEnd, false), (node.X, tween.IsAlive));
    }

    // Whatever a curve does on the way, a tween must start where it stands and end on its target.
    [Fact]
    public void EveryEaseStartsAtTheStartAndEndsAtTheEnd()
    {
        // Reflection takes in a newly added curve by itself. The check for InFlash guards against
        // an empty list, on which Assert.All would pass.
        var eases = typeof(Ease).GetMethods().Where(method => method.ReturnType == typeof(float) && method.IsStatic).ToList();
        Assert.Contains(eases, ease => ease.Name == nameof(Ease.InFlash));
        Assert.All(eases, ease => Assert.Equal((ease.Name, 0f, 1f), (ease.Name, At(ease, 0), At(ease, 1))));

        static float At(System.Reflection.MethodInfo ease, float t) => MathF.Round((float)ease.Invoke(null, [t])!, 4);
    }

    [Fact]
    public void ASequencePlaysItsPartsInOrderEvenInOneLongFrame()
    {
        var node = Show(Box());
        Sequence()
            .Then(node.MoveTo(new Vector2(10, 0), 0.05f)).With(node.ScaleTo(2, 0.02f))
            .Then(() => Calls.Add($"{node.X}x{node.Scale.X}"))
            .Wait(0.05f)
            .Then(node.MoveBy(new Vector2(5, 0), 0.05f))
            .Loop(2)
            .OnDone(() => Calls.Add($"done:{node.X}"))
            .OnKilled(() => Calls.Add("killed"));

        // A lap lasts 0.05 + 0.05 + 0.05 = 0.15 seconds, as the scaling runs beside the first
        // move. Both laps fit into this one frame, and the callbacks must still see the values of
        // their own moment.
        Stage.Step(0.33f);

        Assert.Equal("10x2 10x2 done:15 killed", TakeCalls());
    }

    [Fact]
    public void KillingFromACallbackOrDestroyingTheTargetIsSafe()
    {
        var (first, second) = (Show(Box()), Show(Box()));
        // Declared before it is built because the callback refers to it; by the time that runs,
        // the variable is set.
        Sequence? suicidal = null;
        suicidal = Sequence().Then(() => suicidal!.Kill()).Then(first.MoveTo(Vector2.One, 0));
        suicidal.OnDone(() => Calls.Add("done")).OnKilled(() => Calls.Add("killed"));
        var endless = Sequence().Then(second.ScaleTo(2, 0.1f)).Then(() => Calls.Add("lap")).Loop();

        Play(0.05f);
        second.Destroy();
        Play(0.5f);

        // Killing skips the rest of the sequence and OnDone, but not OnKilled. "lap" is missing
        // because its target is destroyed at 0.05 seconds, before the first lap of 0.1 is over.
        Assert.Equal(("killed", Vector2.Zero, false), (TakeCalls(), first.Position, endless.IsAlive));
    }

    [Fact]
    public void CompletingJumpsToTheEndAndPunchesAndPathsEndWhereTheyShould()
    {
        var node = Show(Box().Scaled(2));
        node.PunchScale(0.5f, 1);
        node.Spin(-720, 1);
        node.MoveThrough([new(100, 100), new(300, 50)], 1).OnDone(() => Calls.Add("arrived"));
        Play(0.03f);
        Assert.True(node.Scale.X > 2);

        // Completing brings the punch back to the scale of 2 it began from, gives the spin its
        // full turn, puts the path on its last point and still calls OnDone.
        node.KillTweens(complete: true);

        Assert.Equal(
            (new Vector2(2), -720, new Vector2(300, 50), "arrived"), (node.Scale, node.Rotation, node.WorldPosition, TakeCalls()));
    }

    [Fact]
    public void UnscaledTweensIgnoreAStoppedGame()
    {
        Stage.TimeScale = 0;
        Delay(0.1f, () => Calls.Add("game"));
        Delay(0.1f, () => Calls.Add("real")).Unscaled();
        Play(0.2f);
        // Twice the delay has been played, yet at a time scale of 0 the ordinary one has not moved
        // on.
        Assert.Equal("real", TakeCalls());
    }
}
