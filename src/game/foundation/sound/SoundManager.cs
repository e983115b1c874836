/*
 * Turns game events into sounds on two channels: one-shot effects go through Play to
 * audioSourceUI, and the coin loop runs on audioSourceSpecialEffects. Both paths ask IsOn first.
 * tileNoteIndex carries the pitch from one selected letter to the next, and Play is where it moves
 * during a selection.
 */
namespace Zarvo.Findgrid;

/// <summary>Plays the game's sound effects, while the sound setting is on.</summary>
public sealed partial class SoundManager : SingletonComponent<SoundManager>
{
    private readonly AudioChannel audioSourceUI = new(Stage.Current.Mixer);
    private readonly AudioChannel audioSourceSpecialEffects = new(Stage.Current.Mixer);
    /// <summary>
    /// The note that the next selected letter will play, from 0 to 9. After three letters it is 3;
    /// one letter taken back makes it 2. Past note 9 it wraps to 0.
    /// </summary>
    private int tileNoteIndex;

    /// <summary>
    /// Read afresh for each sound, so a changed setting counts from the next one; a loop already
    /// running goes on.
    /// </summary>
    private static bool IsOn => Game.GameSettings.sound == 1;

    public void OnButtonClick() => Play(audioClipButtonClick);

    public void OnLevelComplete() => Play(audioClipLevelComplete);

    public void OnSpecialEffectFireworks() => Play(audioClipSpecialEffectFireworks);

    public void OnElementAppear() => Play(audioClipElementAppear);

    public void OnBoardReset() => Play(audioClipBoardReset);

    public void OnBoardPowerUpHint() => Play(audioClipBoardPowerUpHint);

    public void OnBoardPowerUpHintBoard() => Play(audioClipBoardPowerUpHintBoard);

    public void OnBoardPowerUpHintWord() => Play(audioClipBoardPowerUpHintWord);

    public void OnBoardWordPotFull() => Play(audioClipBoardWordPotFull);

    public void OnBoardHiddenCoinsPotFull() => Play(audioClipBoardHiddenCoinsPotFull);

    public void OnBoardWordFound() => Play(audioClipBoardWordFound, nextNote: 0);

    public void OnBoardWordFoundPot() => Play(audioClipBoardWordFoundPot, nextNote: 0);

    public void OnBoardWordFail() => Play(audioClipTileFail, nextNote: 0);

    /// <summary>A letter joins the selection: the drag climbs the scale.</summary>
    public void OnTileSelect() =>
        Play(audioClipTileSelect[tileNoteIndex], nextNote: (tileNoteIndex + 1) % audioClipTileSelect.Length);

    /// <summary>A letter leaves the selection: the next one takes over its note.</summary>
    public void OnTileFail() => Play(audioClipTileFail, nextNote: Math.Max(tileNoteIndex - 1, 0));

    /// <summary>Loops the coin sound for the duration, rounded up to whole seconds.</summary>
    public void OnCoins(float duration)
    {
        // A duration of 2.3 loops for 3 seconds.
        if (IsOn)
            audioSourceSpecialEffects.Loop(audioClipCoin, Math.Ceiling(duration));
    }

    public void OnScreenChanged()
    {
        audioSourceUI.Stop();
        audioSourceSpecialEffects.Stop();
    }

    protected override void OnEnable() => tileNoteIndex = 0;

    private void Play(AudioClip clip, int? nextNote = null)
    {
        // Leaves before the index moves, so the scale stands still while the sound is off.
        if (!IsOn)
            return;

        // Null keeps the current note, so a button click in the middle of a drag does not disturb
        // the scale.
        tileNoteIndex = nextNote ?? tileNoteIndex;
        audioSourceUI.PlayOneShot(clip);
    }
}
