/*
 * Animates a label's characters through a pose function. Play hands PoseOf to the label and runs
 * progress from 0 to 1, and each step invalidates the label so that the poses are worked out
 * again.
 */
namespace Zarvo.Findgrid;

/// <summary>Brings the characters of its label in one after another.</summary>
public sealed class LetterEffect : Component
{
    private const float Duration = 0.8f;

    /// <summary>How many characters are under way at once.</summary>
    private const float Overlap = 4;

    private const float FoldedAngle = 90;

    private Tween? playing;
    private float progress;

    public enum Style
    {
        Grow,
        Unfold,
    }

    public Style Kind { get; set; }

    private Label Label => Node.Require<Label>();

    public void Play()
    {
        // Killed before the new effect is set, because its callback clears CharacterEffect.
        playing?.Kill();
        (progress, Label.CharacterEffect) = (0, PoseOf);
        playing = Animate(0, 1, Duration, Advance).Eased(Ease.Linear).OnKilled(() => Label.CharacterEffect = null);
    }

    private void Advance(float value)
    {
        progress = value;
        Label.Invalidate();
    }

    private CharacterPose PoseOf(int index)
    {
        // With 6 characters, progress 0.5 gives index 0 the full share, index 3 a half and index 5
        // none; at 1 all have arrived.
        float share = Math.Clamp((progress * (Label.Text.Length + Overlap) - index) / Overlap, 0, 1);
        return Kind == Style.Grow
            ? new CharacterPose(Scale: Ease.OutBack(share))
            : new CharacterPose(Rotation: FoldedAngle * (1 - Ease.OutBack(share)), Alpha: share);
    }
}
