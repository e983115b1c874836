/*
 * Plays the passage from one pack to the next as a single routine followed by a tween sequence.
 * The cover takes the old pack's landscape, and the scenery loads the new one behind it. The cover
 * then fades away over a hidden scenery, which fades in afterwards while the message changes its
 * text. BeginChapter closes the show by asking the game for the next level.
 */
using static Zarvo.Engine.Tweens;

namespace Zarvo.Findgrid;

// The show between two packs: the old landscape fades to night, and the new one dawns.
public sealed partial class UIScreenController
{
    private const float ChapterFadeSeconds = 2, MessageFadeSeconds = 1;

    private Label chapterCompleteMessage = null!;

    /// <summary>Leaves no screen current until the first level of the new pack shows.</summary>
    public void ChangeOverallBackgroundWithAnimation(Pack originalPack, Pack targetPack) =>
        Run(ChangeChapter(originalPack, targetPack));

    public void OnChangeTextFade(float value) => chapterCompleteMessage.Dissolve = value;

    private IEnumerable<Wait> ChangeChapter(Pack originalPack, Pack targetPack)
    {
        yield return Wait.Seconds(0.1f);
        // The screen is hidden before the field is cleared, since the call needs it.
        HideUIScreen(currentUIScreen, false, null);
        (currentUIScreen, isAnimating) = (null, false);

        yield return Wait.For(Cover.Load(originalPack));
        // The cover must be in place before the scenery loads the new pack, or the swap would be
        // seen.
        Scenery.Node.Parent!.Insert(1, Cover.Node).Active = true;
        yield return Wait.For(Scenery.Load(targetPack));
        ReplaceParticles(targetPack);

        var message = chapterCompleteMessage;
        (message.Text, message.Dissolve, message.Node.Alpha) = (Texts.Get("txt_chapter_complete_title"), 0, 0);
        message.Node.Active = true;
        message.Node.FadeTo(1, MessageFadeSeconds);
        yield return Wait.Seconds(ChapterFadeSeconds);

        // Hidden while the cover still stands in front, so that the cover fades to darkness and
        // not straight to the new landscape. The text dissolves within the first of those two
        // seconds, so it is already gone when it is replaced.
        Scenery.Node.Alpha = 0;
        particleSystemForBackgroundObject.Active = false;
        Sequence()
            .Then(Cover.Node.FadeTo(0, ChapterFadeSeconds))
            .With(Animate(0, 1, MessageFadeSeconds, OnChangeTextFade))
            .Then(PutCoverAway)
            .Then(() => message.Text = Texts.Get("txt_new_chapter_title"))
            .Then(Scenery.Node.FadeTo(1, ChapterFadeSeconds))
            .With(Animate(1, 0, MessageFadeSeconds, OnChangeTextFade))
            .OnDone(BeginChapter);
    }

    /// <summary>
    /// Popups borrow the cover too, so it gets back its full alpha and a copy of the new landscape.
    /// </summary>
    private void PutCoverAway()
    {
        (Cover.Node.Active, Cover.Node.Alpha) = (false, 1);
        Cover.CopyFrom(Scenery);
    }

    private void BeginChapter()
    {
        particleSystemForBackgroundObject.Active = true;
        Game.WaitThenHideMapScreen(1, false, Game.GameProgression.GetNextLevelIDInProgression(), true, null);
        // Switched off only once the fade is done, or the message would vanish at once.
        chapterCompleteMessage.Node.FadeTo(0, MessageFadeSeconds / 2).OnDone(() => chapterCompleteMessage.Node.Active = false);
    }
}
