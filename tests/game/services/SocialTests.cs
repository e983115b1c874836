/*
 * Checks that the social service's journal holds its start, then a state and an event, and stays
 * empty if the service was set before launch to fail its start.
 */
namespace Findgrid.Tests.GameServices;

public class SocialTests
{
    [Theory]
    [InlineData(false, "start state event")]
    [InlineData(true, "")]
    public void TheServiceHearsOfTheGameOnlyOnceItHasStarted(bool fails, string expected)
    {
        using var game = Playtest.Start(Saves.AtLevel(5),
            new() { BeforeLaunch = run => ((LocalSocial)run.Services.Social).FailsToStart = fails });

        Assert.Equal(expected, string.Join(' ', game.Journal.Where(entry => entry.Backend == "social").Select(entry => entry.Kind)));
    }
}
