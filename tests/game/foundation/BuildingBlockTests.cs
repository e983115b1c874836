/*
 * Covers four helpers the game is built on: the scene singleton, the queue for the main thread,
 * the object pool and the configuration record. Each test opens its own ServiceBench, steps frames
 * by hand where timing matters, and reads the bench's log for warnings. The small types at the
 * bottom exist only to give the generic singletons something to hold.
 */
using Findgrid.Tests.Platform;

namespace Findgrid.Tests.Foundation;

public class BuildingBlockTests
{
    [Fact]
    public void TheFirstManagerStaysRegisteredThroughSceneLoadsUntilItIsDestroyed()
    {
        using var bench = new ServiceBench();
        // The factory builds a new Manager on each load, so the second load really brings a rival
        // to the registered one.
        bench.Stage.DefineScene("any", () => Views.Box(Views.Box(new Manager())));
        // Exists asks quietly; reading Instance with nothing registered returns null and logs a
        // message.
        Assert.False(Manager.Exists);
        Assert.Empty(bench.Log);
        Assert.Null(Manager.Instance);
        Assert.Contains($"Returning null instance for component of type {typeof(Manager).FullName}.", Assert.Single(bench.Log));

        var first = LoadScene();
        Assert.Same(first, LoadScene());
        Assert.Contains("Instance already set for type", bench.Log[^1]);
        Assert.True(bench.Stage.Scene!.Find<Manager>()!.IsRunning);

        first.Node.Destroy();
        Assert.False(Manager.Exists);
        // Destroying the holder frees the place, so the next load registers its own live copy.
        Assert.False(LoadScene().IsDestroyed);

        Manager LoadScene()
        {
            bench.Stage.LoadScene("any");
            bench.Step();
            return Manager.Instance;
        }
    }

    [Fact]
    public void PostedActionsRunLaterInOrderAndOneThatThrowsHoldsTheRestBackForAFrameOnly()
    {
        using var bench = new ServiceBench();
        var ran = new List<object?>();
        InvokeOnMainThread.CreateInstance();
        InvokeOnMainThread.Action(ran.Add, "a");
        InvokeOnMainThread.Action(_ => throw new InvalidOperationException("boom"));
        InvokeOnMainThread.Action(ran.Add, "b");
        // A repeated CreateInstance must not drop the actions already waiting.
        InvokeOnMainThread.CreateInstance();
        Assert.Empty(ran);

        bench.StepUntil(() => ran.Count > 0);
        // The throwing action ends its frame after "a"; "b" stays queued and runs on the next
        // step.
        Assert.Equal(["a"], ran);
        bench.Step();

        Assert.Equal(["a", "b"], ran);
        Assert.StartsWith("InvokeOnMainThreadUpdate", Assert.Single(bench.Log));
    }

    [Fact]
    public void APoolLendsTheLongestWaitingCopyAndGrowsOnlyWhenEmpty()
    {
        using var bench = new ServiceBench();
        var parent = new Node();
        var pool = new ObjectPool(new Template("coin", () => new Node()), 2, parent);

        var (a, b, c) = (pool.GetObject(), pool.GetObject(), pool.GetObject());
        // The two copies made in advance are handed out inactive and the one added on demand
        // active, so callers must set Active themselves.
        Assert.Equal([false, false, true], [a.Active, b.Active, c.Active]);
        // The second return of a and the node from outside the pool are ignored; otherwise a could
        // be lent twice.
        foreach (var returned in new[] { c, a, a, new Node() })
            pool.ReturnObject(returned);

        Assert.Equal([b], pool.GetAllUsedObjects());
        // First returned, first lent: c went back before a.
        Assert.Equal([c, a], [pool.GetObject(), pool.GetObject()]);
        // ReturnObject leaves the copy active, unlike ReturnAllObjectsToPool below.
        Assert.True(c.Active);
        pool.ReturnAllObjectsToPool();
        Assert.False(c.Active);
        Assert.Empty(pool.GetAllUsedObjects());
        Assert.Equal(3, parent.Children.Count);
    }

    [Fact]
    public void AConfigurationRecordIsReadOnceOrMadeFromItsDefaults()
    {
        using var bench = new ServiceBench();
        Assert.Equal(1, Tuning.Instance.speed);
        Assert.Same(Tuning.Instance, Tuning.Instance);
        // One log line for three reads shows that the record was made once and then kept.
        Assert.Equal(["Creating Resources/Tuning.asset"], bench.Log);

        using var shipped = new ServiceBench();
        // Must be written before the first read of Instance on this bench, as the record is kept
        // afterwards.
        shipped.Write("content/ConfigFiles/Tuning.json", """{"speed":7}""");
        Assert.Equal(7, Tuning.Instance.speed);
    }

    private sealed class Manager : SingletonComponent<Manager>;

    /// <summary>
    /// The type name appears in both the asset and the JSON file name, and the field name is the
    /// JSON key, so renaming either breaks the test.
    /// </summary>
    private sealed class Tuning : SingletonScriptableObject<Tuning>
    {
        public int speed = 1;
    }
}
