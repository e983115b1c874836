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
}
