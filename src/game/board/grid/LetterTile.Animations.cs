/*
 * Animates how a tile looks as it is selected, released, refused, found, hinted at or moved to
 * another cell. Each public method stops the tweens that would fight over the same colours and
 * letter scale, then builds new steps from Tint and Become and starts them through Play. Play
 * holds them back until a running jump has ended. The tweens stay in their fields after they end,
 * so code that asks about them tests IsAlive or IsPlaying and not just null.
 */
namespace Zarvo.Findgrid;

public sealed partial class LetterTile
{
    private const float timeForSelectedSequence = 0.05f;
    private const float timeForUnselectedSequence = 0.05f;
    private const float timeForFailedSequence = 0.25f;
    private const float timeForFoundSequence = 0.25f;
    private const float timeForFoundForPotSequence = 0.4f;
    private const float timeForRelocateSequence = 0.4f;
    private const float HintPulseTime = 0.5f, HintTintTime = 0.3f;
    private const int HintFlashes = 10;
    private const float Emphasis = 1.1f;
    private const float JumpHeight = 300;

    private Tween? selectedSequence, unselectedSequence, failedSequence, foundSequence, foundForPotSequence, hintBoardSequence;
    private Sequence? relocateSequence;

    /// <summary>
    /// The looks are read from the theme at each use, so a new theme shows from the next animation
    /// on.
    /// </summary>
    private static Look NormalLook => new(
        ActiveTheme.letterTileBackgroundNormalColor,
        ActiveTheme.letterTileLetterNormalColor,
        ActiveTheme.letterTileGlareNormalColor);

    private static Look SelectedLook => new(
        ActiveTheme.letterTileBackgroundSelectedColor,
        ActiveTheme.letterTileLetterSelectedColor,
        ActiveTheme.letterTileGlareSelectedColor);

    private static Look FailedLook => new(
        ActiveTheme.letterTileBackgroundFailedColor,
        ActiveTheme.letterTileLetterFailedColor,
        ActiveTheme.letterTileGlareFailedColor);

    private static Look FoundLook => new(
        ActiveTheme.letterTileBackgroundFoundColor,
        ActiveTheme.letterTileLetterFoundColor,
        ActiveTheme.letterTileGlareFoundColor);

    private static Look HintLook => new(
        ActiveTheme.letterTileBackgroundHintBoardColor,
        ActiveTheme.letterTileLetterHintBoardColor,
        ActiveTheme.letterTileGlareHintBoardColor);

    /// <summary>
    /// Stopping the hint also runs the callback given to HintBoardAnimation. The intro and the fade
    /// are not among these and are ended separately.
    /// </summary>
    public void killAllSequences() => Stop(
        selectedSequence, unselectedSequence, failedSequence, foundSequence, foundForPotSequence, relocateSequence, hintBoardSequence);

    public void SetSelected(bool selected)
    {
        // Setting the same state again must not restart the tween.
        if (selected == Selected)
            return;

        Selected = selected;
        Stop(failedSequence, selectedSequence, unselectedSequence, foundForPotSequence, hintBoardSequence);
        if (selected)
        {
            // A stopped tween may leave the letter part-way, so the growth starts from a known
            // pose.
            letterText.Node.Rotated(0).Scaled(1);
            selectedSequence = Play(Become(SelectedLook, Emphasis, timeForSelectedSequence));
        }
        else
        {
            unselectedSequence = Play(Become(NormalLook, 1, timeForUnselectedSequence / 2));
        }
    }

    /// <summary>Releases the tile with a flash, unless its word has just been accepted.</summary>
    public void SetSelected()
    {
        (Active, Selected) = (true, false);
        // The flash of an accepted word plays on, and neither the failure sound nor the failure
        // colours follow.
        if (foundForPotSequence?.IsAlive == true || foundSequence?.IsAlive == true)
            return;

        Stop(selectedSequence, unselectedSequence, hintBoardSequence);
        SoundManager.Instance.OnBoardWordFail();
        // Of the 0.25 s, 0.075 s go to the failure colours and 0.175 s to the way back.
        failedSequence = Play(Tint(FailedLook, 0.3f * timeForFailedSequence), Become(NormalLook, 1, 0.7f * timeForFailedSequence));
    }

    public Tween FoundAnimation()
    {
        // The tint takes 0.0625 s while the letter swells for 0.1875 s; the way back takes another
        // 0.1875 s. The whole thus lasts 0.375 s, longer than the constant.
        const float swell = 0.75f * timeForFoundSequence;
        Stop(selectedSequence, unselectedSequence, foundForPotSequence, hintBoardSequence);
        return foundSequence = Play(
            Tint(FoundLook, timeForFoundSequence - swell).With(letterText.Node.ScaleTo(Emphasis, swell)),
            Become(NormalLook, 1, swell));
    }

    public Tween FoundAnimationForPot()
    {
        const float half = timeForFoundForPotSequence / 2;
        Stop(selectedSequence, unselectedSequence, hintBoardSequence);
        return foundForPotSequence = Play(Become(FoundLook, Emphasis, half), Become(NormalLook, 1, half));
    }

    /// <param name="OnTweenFinished">Runs when the flashing ends, also when it is cut short.</param>
    public Tween HintBoardAnimation(Action OnTweenFinished)
    {
        Stop(selectedSequence, unselectedSequence, failedSequence, foundForPotSequence);
        // The stopped tweens may have left mixed colours, and the flash must start from the normal
        // ones.
        Wear(NormalLook);
        // Each half lasts as long as its 0.5 s pulse, so one pass takes 1 s. It starts and ends in
        // the normal colours, which lets forward and backward passes join without a jump in
        // colour.
        var flash = Sequence()
            .Then(Tint(HintLook, HintTintTime)).With(letterText.Node.ScaleTo(Emphasis, HintPulseTime))
            .Then(Tint(NormalLook, HintTintTime)).With(letterText.Node.ScaleTo(1, HintPulseTime));
        return hintBoardSequence = Play(flash.Loop(HintFlashes, Looping.BackAndForth)).OnKilled(OnTweenFinished);
    }

    public Tween RelocateTileAnimation()
    {
        killAllSequences();
        // The jump ends at (0, 0), where AddTile puts a tile in its cell, so the tile must already
        // be a child of its new cell.
        return relocateSequence = Sequence().Then(Node.JumpTo(Vector2.Zero, JumpHeight, jumps: 1, timeForRelocateSequence));
    }

    private static void Stop(params ReadOnlySpan<Tween?> sequences)
    {
        foreach (var sequence in sequences)
            sequence?.Kill();
    }

    /// <summary>Plays steps one after another, once the tile has landed if it is in the middle of a jump.</summary>
    private Sequence Play(params ReadOnlySpan<Tween> steps)
    {
        var sequence = Sequence();
        foreach (var step in steps)
            sequence.Then(step);
        // A tile selected 0.1 s into its 0.4 s jump changes its look 0.3 s later.
        if (relocateSequence is { IsPlaying: true })
            relocateSequence.Then(sequence);
        return sequence;
    }

    /// <summary>
    /// Scales the letter alone, because the scale of the whole tile belongs to Grow.
    /// </summary>
    private Sequence Become(Look look, float letterScale, float duration) =>
        Tint(look, duration).With(letterText.Node.ScaleTo(letterScale, duration));

    private Sequence Tint(Look look, float duration) => Sequence()
        .Then(backgroundImage.TintTo(look.Background, duration))
        .With(letterText.TintTo(look.Letter, duration))
        .With(letterGlare.TintTo(look.Glare, duration));

    /// <summary>
    /// Colours are matched by position: reordering the parameters of Look would swap them here
    /// without a compile error.
    /// </summary>
    private void Wear(Look look) => (backgroundImage.Color, letterText.Color, letterGlare.Color) = look;

    private readonly record struct Look(Color Background, Color Letter, Color Glare);
}
