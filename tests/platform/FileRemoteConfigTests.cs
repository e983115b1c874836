namespace Findgrid.Tests.Platform;

public class FileRemoteConfigTests
{
    private const string RemoteFile = "Services/remote-config.json";

    [Fact]
    public void NoFileIsASuccessfulFetchOfNothingAnsweredInALaterFrame()
    {
        using var bench = new ServiceBench();
        bool? answer = null;

        bench.Services.RemoteConfig.Fetch(succeeded => answer = succeeded);
        Assert.Null(answer);
        bench.Step();

        Assert.True(answer);
        Assert.Empty(bench.Services.RemoteConfig.Values);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"b":"9""")]
    [InlineData("""["b"]""")]
    public void ABrokenFileFailsOnceAndChangesNothingUntilItIsMended(string broken)
    {
        using var bench = new ServiceBench();
        var remote = bench.Services.RemoteConfig;
        var updates = new List<bool>();
        remote.Updated += updates.Add;
        bench.Write(RemoteFile, """{"b":"1","a":2}""");
        remote.Fetch(_ => { });

        bench.Write(RemoteFile, broken);
        bench.Step(1);
        bench.Step(1);
        remote.Activate(() => { });
        Assert.Equal([new("b", "1"), new("a", "2")], remote.Values);

        bench.Write(RemoteFile, """{"b":"9"}""");
        bench.Step(1);
        remote.Activate(() => { });
        Assert.Equal([new("b", "9")], remote.Values);
        Assert.Equal([false, true], updates);
    }
}
