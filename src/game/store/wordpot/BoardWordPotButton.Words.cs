/*
 * Answers the letter grid's two pot events: a new word for the pot, and a word already in it. A
 * new word goes through TakeWord, which refreshes the count, sends a star from the last tile and,
 * if the pot is now full, schedules CelebrateFullPot for when the star lands. A repeated word
 * pulses the button and shows a toast. Both paths share AnnounceFullPot, and setUp in the other
 * half of the class resets the state kept here.
 */
namespace Zarvo.Findgrid;

// What the pot does when the player traces a word that is meant for it.
public sealed partial class BoardWordPotButton
{
    private const float StarGrowSeconds = 0.5f;
    private const float StarFlightSeconds = 1;

    private ParticleEmitter potFullParticles = null!;
    private Tween? potAlreadyFoundSequence;
    /// <summary>
    /// Kept so that setUp can cancel a celebration still waiting when the pot is set up again.
    /// </summary>
    private Tween? pendingFullEffects;
    /// <summary>
    /// Limits the undoubled full-pot toast to one showing between two calls of setUp.
    /// </summary>
    private bool potFullShown;

    public void OnWordPotFound(string word, List<LetterTile>? letterTiles)
    {
        // The checks below run just when Guard returns false; they report which of the things
        // TakeWord relies on was missing.
        if (Guard("WordPotWordFound", () => TakeWord(letterTiles)))
            return;

        if (wordPotButtonObject is null)
            Report.Error("WordPotWordFound", "WordPotButtonObjectNull", Report.SessionCount);
        if (Game.CurrentLevel() is null)
            Report.Error("WordPotWordFound", "CurrentLevelObjectNull", Report.SessionCount);
        if (letterTiles is null)
            Report.Error("WordPotWordFound", "LetterTilesObjectNull", Report.SessionCount);
    }

    public void OnWordPotAlreadyFound(bool potIsFull)
    {
        if (potIsFull)
            AnnounceFullPot();
        else
            PotFeedback.Toast("txt_board_message_word_pot_already_found", Modal.ModalStyle.Neutral);

        // The running pulse is stopped before another starts, so that two never scale the button
        // together. The new one is given the scale stored in OnStart, not whatever size the old
        // one stopped at.
        potAlreadyFoundSequence?.Kill();
        potAlreadyFoundSequence = PotFeedback.Pulse(wordPotButtonObject, wordPotButtonObjectOriginalScale, 0.75f);
    }

    private void TakeWord(List<LetterTile>? letterTiles)
    {
        // Read before setUp turns the button on. A pot that was hidden appears with the word
        // already counted, and gets neither a star nor an error.
        bool wasVisible = wordPotButtonObject.Active;
        if (!wasVisible)
            setUp(Game.CurrentLevel()!, true);
        ShowCount();

        // A null or empty list, or a null last tile, fails this pattern and is reported instead.
        if (wasVisible && letterTiles is [.., { } lastTile])
            FlyStar(lastTile.Node);
        else if (wasVisible)
            Report.Error(nameof(BoardWordPotButton), "TilesNull", Utilities.LevelIDToString(level.levelID));

        SoundManager.IfExists?.OnBoardWordFoundPot();
        // The wait matches the star's journey: 0.5 seconds to grow and 1 to fly, so the effects
        // start 1.5 seconds after the word.
        if (IsFull)
            pendingFullEffects = Delay(StarGrowSeconds + StarFlightSeconds, CelebrateFullPot).Unscaled();
    }

    private void FlyStar(Node origin)
    {
        var star = AnimationStarPool.GetObject().Scaled(0);
        star.WorldPosition = origin.WorldCentre;
        star.Active = true;
        // The star is hidden before it goes back to the pool, so it does not linger over the pot.
        Sequence()
            .Then(star.ScaleTo(1, StarGrowSeconds))
            .Then(star.MoveTo(wordPotButtonObject, StarFlightSeconds))
            .Then(() => star.Active = false)
            .OnDone(() => AnimationStarPool.ReturnObject(star));
    }

    private void CelebrateFullPot()
    {
        // A glow already lit means the pot was known to be full, either from an earlier
        // celebration or from setUp, so words beyond the limit do not repeat the sound.
        if (!wordPotIconGlow.Active)
            SoundManager.IfExists?.OnBoardWordPotFull();
        potFullParticles.Play();
        wordPotIconGlow.Active = true;
        AnnounceFullPot();
    }

    /// <summary>
    /// The doubled message shows on each call, while the plain one, which opens the popup when
    /// tapped, shows once until the next setUp.
    /// </summary>
    private void AnnounceFullPot()
    {
        if (WordPot.IsDoubled)
        {
            PotFeedback.Toast("txt_board_message_word_pot_full_doubled", Modal.ModalStyle.Positive);
        }
        else if (!potFullShown)
        {
            PotFeedback.Toast("txt_board_message_word_pot_full", Modal.ModalStyle.Positive, onTap: OpenPopUp);
            potFullShown = true;
        }
    }
}
