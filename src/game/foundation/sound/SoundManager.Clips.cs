/*
 * Loads the clips in field initializers, which run once as the SoundManager is constructed; the
 * play methods then only pick a field.
 */
namespace Zarvo.Findgrid;

// The clips are read behind the loading screen, so that no drag ever waits for the disk.
public sealed partial class SoundManager
{
    /// <summary>
    /// Stands for the clips "tile_select_0" to "tile_select_9". Raising it calls for a further
    /// numbered clip for each added note, while OnTileSelect follows the array's length by itself.
    /// </summary>
    private const int TileNotes = 10;

    private readonly AudioClip audioClipButtonClick = Clip("button_click");
    private readonly AudioClip audioClipCoin = Clip("coin");
    private readonly AudioClip audioClipLevelComplete = Clip("level_complete");
    private readonly AudioClip audioClipSpecialEffectFireworks = Clip("fireworks");
    private readonly AudioClip audioClipElementAppear = Clip("element_appear");
    private readonly AudioClip audioClipBoardReset = Clip("board_reset");
    private readonly AudioClip audioClipBoardPowerUpHint = Clip("hint");
    private readonly AudioClip audioClipBoardPowerUpHintBoard = Clip("hint_board");
    private readonly AudioClip audioClipBoardPowerUpHintWord = Clip("hint_word");
    private readonly AudioClip audioClipBoardWordFound = Clip("word_found");
    private readonly AudioClip audioClipBoardWordFoundPot = Clip("word_found_pot");
    private readonly AudioClip audioClipBoardWordPotFull = Clip("word_pot_full");
    private readonly AudioClip audioClipBoardHiddenCoinsPotFull = Clip("hidden_coins_pot_full");
    private readonly AudioClip audioClipTileFail = Clip("tile_fail");

    /// <summary>The notes of a selection, in rising order.</summary>
    private readonly AudioClip[] audioClipTileSelect =
        [.. Enumerable.Range(0, TileNotes).Select(note => Clip($"tile_select_{note}"))];

    /// <summary>
    /// Static because a field initializer cannot call an instance method. It adds the folder, so
    /// "coin" is read from "Sounds/coin".
    /// </summary>
    private static AudioClip Clip(string name) => Assets.Sound("Sounds/" + name);
}
