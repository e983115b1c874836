/*
 * Checks when the stage calls components, routines, tweens and delayed calls, and what ends them.
 * Probe components write a word per hook into the shared Calls list, and the tests compare the
 * whole sequence after steps of chosen length. Loading a scene takes effect in a step, so the
 * tests step before they look for nodes. The last test reads the assemblies by reflection and
 * needs no stage.
 */
using static Zarvo.Engine.Views;

namespace Findgrid.Tests.Engine;

public sealed class SceneTests : EmptyStage
{
    [Fact]
    public void HooksRunInTheDocumentedOrder()
    {
        var hidden = Box(new Probe("b", Calls)).Hidden();
        var root = Stage.Canvas.Add(Box(Box(new Probe("a", Calls)), hidden, Box(new Probe("c", Calls))));
        // The hidden node's component is created with the others but not enabled, and so it is not
        // started below either.
        Assert.Equal("a.create b.create c.create a.enable c.enable", TakeCalls());

        Stage.Step(Stage.FixedStep);
        Assert.Equal("a.start c.start a.fixed c.fixed a.update c.update", TakeCalls());

        hidden.Active = true;
        root.Children[0].Destroy();
        Stage.Step(0);
        Stage.SetPaused(true);
        // A step of zero time brings no fixed step. Component c was enabled before b and is
        // updated first, while the pause goes through them in tree order.
        Assert.Equal("b.enable a.disable a.destroy b.start c.update b.update b.pause c.pause", TakeCalls());
    }

    [Theory]
    [InlineData(null, "a.pause")]
    [InlineData("The tables are damaged.", "")]
    public void AStageThatQuitsStillPausesUnlessItFailed(string? failure, string calls)
    {
        Stage.Canvas.Add(Box(new Probe("a", Calls)));
        Stage.Step(0);
        Stage.Quit(failure);
        Stage.Step(0);
        // Empties the list, so that what follows holds just the words that the pause adds.
        TakeCalls();

        Stage.SetPaused(true);
        Assert.Equal(calls, TakeCalls());
    }

    [Fact]
    public void AFailingHookRoutineOrTweenIsReportedAndTheFrameGoesOn()
    {
        var probe = new Probe("ok", Calls);
        // The failing probe writes to a list of its own, which keeps its words out of the sequence
        // checked below.
        Stage.Canvas.Add(Box(Box(new Probe("bad", []) { Update = () => throw new InvalidOperationException("hook") }), Box(probe)));
        probe.After(0, () => throw new InvalidOperationException("routine"));
        Tweens.Delay(0, () => throw new InvalidOperationException("tween"));
        Tweens.Delay(0, () => Calls.Add("last"));

        Stage.Step(0);

        // The order of the messages also fixes the order within a frame: updates, then routines,
        // then tweens. The "last" tween must run although the one before it threw.
        Assert.Equal(["hook", "routine", "tween"], Faults);
        Assert.EndsWith("ok.update last", TakeCalls());
        Faults.Clear();
    }

    [Fact]
    public void RoutinesEndWithTheirNodesActivityButDelayedCallsOnlyWithItsLife()
    {
        var (blinking, doomed) = (new Probe("", []), new Probe("", []));
        Show(Box(Box(blinking), Box(doomed)));
        blinking.Run(Steps());
        blinking.After(0.5f, () => Calls.Add("delayed"));
        doomed.After(0.5f, () => Calls.Add("doomed"));

        Play(0.3f);
        // Switching the node off ends its routine for good, even though it is on again before the
        // next frame, so "too late" must not appear. The delayed call lives on.
        blinking.Node.Active = false;
        blinking.Node.Active = true;
        doomed.Node.Destroy();
        Stage.TimeScale = 2;
        // At double speed this adds 0.2 seconds to the 0.3 already played, which is just when the
        // calls set for 0.5 fall due. The destroyed node's call must not come.
        Play(0.1f);

        Assert.Equal("begun halfway delayed", TakeCalls());

        IEnumerable<Wait> Steps()
        {
            Calls.Add("begun");
            yield return Wait.For([Wait.Seconds(0.1f), Wait.Seconds(0.2f)]);
            Calls.Add("halfway");
            yield return Wait.NextFrame;
            Calls.Add("too late");
        }
    }

    [Fact]
    public void OnlySurvivingNodesOutliveTheirScene()
    {
        Stage.DefineScene("one", () => Box(Box().Named("kept"), Box().Named("lost")));
        Stage.DefineScene("two", () => Box());
        Stage.LoadScene("one");
        Stage.Step(0);
        var (kept, lost) = (Stage.Canvas.Find("kept")!, Stage.Canvas.Find("lost")!);

        // The mark has to be set before the next scene is loaded, since that load destroys the
        // unmarked nodes.
        kept.SurviveSceneLoads();
        Stage.LoadScene("two");
        Stage.Step(0);

        Assert.Equal(("two", true, true), (Stage.Scene!.Name, kept.IsActiveInTree, lost.IsDestroyed));
    }

    [Fact]
    public void NothingKeepsStateOutsideARun()
    {
        // Looks through the whole assemblies of the three types. Casting -1 sets all binding
        // flags, so private fields are found too. Constants and readonly statics pass; any other
        // static field fails the test and is named in its message. Types with "<" in their names,
        // such as the holders of lambdas, are skipped.
        var shared = new[] { typeof(Stage), typeof(PlatformServices), typeof(GameManager) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields((System.Reflection.BindingFlags)(-1)))
            .Where(field => field is { IsStatic: true, IsInitOnly: false, IsLiteral: false });

        Assert.Empty(shared.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Update { get; init; }

        protected override void OnCreate() => calls.Add(name + ".create");

        protected override void OnEnable() => calls.Add(name + ".enable");

        protected override void OnStart() => calls.Add(name + ".start");

        protected override void OnFixedStep() => calls.Add(name + ".fixed");

        protected override void OnUpdate()
        {
            calls.Add(name + ".update");
            // Runs after the word is written, so an update that throws is still recorded.
            Update?.Invoke();
        }

        protected override void OnPause(bool paused) => calls.Add(name + ".pause");

        protected override void OnDisable() => calls.Add(name + ".disable");

        protected override void OnDestroy() => calls.Add(name + ".destroy");
    }
}
