/*
 * Checks which clips sound for which events, by the file names in the mixer's Played list or by
 * whether the mixer is silent. The first two tests call the SoundManager's handlers directly, the
 * last one clicks through a real board. A game must be started first, since Sound looks up the
 * current SoundManager instance.
 */
using Findgrid.Tests.Board;
using static Findgrid.Tests.Foundation.FoundationPlay;

namespace Findgrid.Tests.Foundation;

public class SoundTests
{
    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void ADragClimbsTheScaleStepsBackWithALetterAndStandsStillWhileMuted()
    {
        using var game = StartGame();
        // Drops whatever the start itself has played.
        game.Stage.Mixer.Played.Clear();

        // The next note begins at 0, where a failure cannot lower it. Two selections play 0 and 1,
        // the failure steps back from 2 to 1, and the next selection plays 1. The word found while
        // muted neither sounds nor resets, so 2 follows; the audible one resets the scale to 0.
        Action[] steps =
        [
            Sound.OnTileFail, Sound.OnTileSelect, Sound.OnTileSelect, Sound.OnTileFail, Sound.OnTileSelect,
            () => game.Settings.Sound = 0, Sound.OnBoardWordFound, () => game.Settings.Sound = 1,
            Sound.OnTileSelect, Sound.OnBoardWordFound, Sound.OnTileSelect,
        ];
        Array.ForEach(steps, step => step());

        Assert.Equal(
            "tile_fail tile_select_0 tile_select_1 tile_fail tile_select_1 tile_select_2 word_found tile_select_0",
            string.Join(' ', game.Stage.Mixer.Played.Select(Path.GetFileName)));
    }

    [Fact]
    public void CoinsRingForWholeSecondsOrUntilTheScreenChanges()
    {
        using var game = StartGame();

        // 1.2 seconds are rounded up to 2: still ringing at 1.8, silent at 2.2.
        Sound.OnCoins(1.2f);
        game.Wait(1.8f);
        Assert.False(game.Stage.Mixer.IsSilent);
        game.Wait(0.4f);
        Assert.True(game.Stage.Mixer.IsSilent);

        Sound.OnCoins(5);
        // Muted before the screen changes, and the ringing must stop all the same, long before its
        // five seconds are over.
        game.Settings.Sound = 0;
        Sound.OnScreenChanged();
        game.Wait(0.2f);
        Assert.True(game.Stage.Mixer.IsSilent);
    }

    [Fact]
    public void EachHintAndARestartSoundOnceTheyAreOnTheBoardAndAHintThatCannotBePaidIsSilent()
    {
        using var game = Farm.Start(Farm.Player.WithHints(1).WithCoins(0));
        var played = game.Stage.Mixer.Played;
        // The order matters: the first click uses up the only hint, so the last one meets an empty
        // stock and no coins, and opens the store without a sound.
        foreach (var (button, sound) in new[] { ("hint", "hint"), ("hintBoard", "hint_board"), ("hintWord", "hint_word"),
                     ("restart", "board_reset"), ("hint", null) })
        {
            game.WaitForPopup(null);
            played.Clear();
            if (button == "restart")
                game.RestartLevel();
            else
                game.Click(button);
            game.Wait(0.5f);
            Assert.Equal(sound is null ? [] : [sound], played.Select(Path.GetFileName).Where(clip => clip != "button_click"));
        }

        Assert.Equal(UIScreenController.storePopUp, game.Popup);
    }
}
