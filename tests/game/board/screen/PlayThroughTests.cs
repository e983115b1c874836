namespace Findgrid.Tests.Board;

public class PlayThroughTests
{
    [Fact]
    public void ANewPlayerGetsThroughEveryEarlyTutorialAndTheFirstPack()
    {
        using var game = Playtest.Start();
        var player = new AutoPlayer(game);
        for (int level = 1; level <= 16; level++)
        {
            Assert.Equal(level, player.PlayLevel());
            if (level == 8)
                game.KillAndRelaunch();
        }
    }

    [Theory]
    [InlineData("de"), InlineData("es"), InlineData("fr"), InlineData("it")]
    [InlineData("nl"), InlineData("pl"), InlineData("pt"), InlineData("se")]
    public void EveryLanguageCanBePlayedFromTheStart(string language)
    {
        using var game = Playtest.Start(options: new() { Language = language });
        var player = new AutoPlayer(game);
        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(0, 5).Select(_ => player.PlayLevel()));
    }

    [Fact]
    public void TheLastLevelLeadsToAMapWithNothingLeft()
    {
        using var game = Playtest.Start(Saves.AtLevel(Saves.LastLevel));
        var player = new AutoPlayer(game);
        player.PlayLevel();
        Assert.Equal((UIScreenController.MapScreenId, null), (game.Screen, player.NextLevel));

        game.OpenHourlyPuzzle();
        Assert.False(game.CanClick("normal levels"));
    }
}
