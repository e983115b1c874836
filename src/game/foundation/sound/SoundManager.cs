namespace Zarvo.Findgrid;

/// <summary>Plays the game's sound effects, while the sound setting is on.</summary>
public sealed class SoundManager : SingletonComponent<SoundManager>
{
    private const int TileNotes = 10;

    private readonly AudioChannel audioSourceUI = new(Stage.Current.Mixer);
    private readonly AudioChannel audioSourceSpecialEffects = new(Stage.Current.Mixer);
    private int tileNoteIndex;

    private static bool IsOn => Game.GameSettings.sound == 1;

    public void OnButtonClick() => Play("button_click");

    public void OnLevelComplete() => Play("level_complete");

    public void OnSpecialEffectFireworks() => Play("fireworks");

    public void OnElementAppear() => Play("element_appear");

    public void OnBoardReset() => Play("board_reset");

    public void OnBoardPowerUpHint() => Play("hint");

    public void OnBoardPowerUpHintBoard() => Play("hint_board");

    public void OnBoardPowerUpHintWord() => Play("hint_word");

    public void OnBoardWordPotFull() => Play("word_pot_full");

    public void OnBoardHiddenCoinsPotFull() => Play("hidden_coins_pot_full");

    public void OnBoardWordFound() => Play("word_found", nextNote: 0);

    public void OnBoardWordFoundPot() => Play("word_found_pot", nextNote: 0);

    public void OnBoardWordFail() => Play("tile_fail", nextNote: 0);

    /// <summary>A letter joins the selection: the drag climbs the scale.</summary>
    public void OnTileSelect() => Play($"tile_select_{tileNoteIndex}", nextNote: (tileNoteIndex + 1) % TileNotes);

    /// <summary>A letter leaves the selection: the next one takes over its note.</summary>
    public void OnTileFail() => Play("tile_fail", nextNote: Math.Max(tileNoteIndex - 1, 0));

    /// <summary>Loops the coin sound for the duration, rounded up to whole seconds.</summary>
    public void OnCoins(float duration)
    {
        if (IsOn)
            audioSourceSpecialEffects.Loop(Clip("coin"), Math.Ceiling(duration));
    }

    public void OnScreenChanged()
    {
        audioSourceUI.Stop();
        audioSourceSpecialEffects.Stop();
    }

    protected override void OnEnable() => tileNoteIndex = 0;

    private static AudioClip Clip(string name) => Assets.Sound("Sounds/" + name);

    private void Play(string name, int? nextNote = null)
    {
        if (!IsOn)
            return;

        tileNoteIndex = nextNote ?? tileNoteIndex;
        audioSourceUI.PlayOneShot(Clip(name));
    }
}
