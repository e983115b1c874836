/*
 * Praises the player for a found word: encourageAnimation picks a text, plays one of four tween
 * sequences on it and bursts particles. The running tween is kept in encouragement, so that the
 * next praise or HideEncouragement can stop it before touching the shared label. Each sequence
 * ends with the text out of sight, and only then is the label switched off.
 */
namespace Zarvo.Findgrid;

public sealed partial class UIScreenGame
{
    private const int EncourageMessages = 4;
    private const float OffScreen = 1000;
    private const float Passage = 0.5f, Flourish = 0.3f;

    private Tween? encouragement;

    private void encourageAnimation()
    {
        if (!GameManager.HasMemoryForEffects)
            return;

        encouragement?.Kill();
        encourageText.Text = Texts.Get($"txt_encourage_message_{Dice.Next(0, EncourageMessages)}");
        // A praise that was killed midway leaves the label moved, scaled, turned or faded, so all
        // four are put back before a sequence sets its own start.
        var text = encourageText.Node.At(0, 0).Scaled(1).Rotated(0).Faded(1);
        text.Active = true;
        encouragement = Dice.Pick<Func<Node, Sequence>>([SlideAndSwell, SlideAndTilt, FadeInAndOut, GrowAndTilt])(text)
            .OnDone(() => text.Active = false);

        encourageTextParticles.Node.Active = true;
        encourageTextParticles.Emit(encourageTextParticles.MaxParticles);
    }

    private void HideEncouragement()
    {
        encouragement?.Kill();
        encourageText.Node.Active = encourageTextParticles.Node.Active = false;
    }

    /// <summary>
    /// The start pose is set while the sequence is being built, before anything plays. Passage and
    /// Flourish are durations: this one lasts 0.5 + 0.3 + 0.3 + 0.5 = 1.6.
    /// </summary>
    private static Sequence SlideAndSwell(Node text) => Sequence()
        .Then(text.At(-OffScreen, 0).MoveTo(Vector2.Zero, Passage))
        .Then(text.ScaleTo(1.1f, Flourish))
        .Then(text.ScaleTo(1, Flourish))
        .Then(text.MoveTo(new Vector2(OffScreen, 0), Passage));

    private static Sequence SlideAndTilt(Node text) => Sequence()
        .Then(text.At(OffScreen, 0).MoveTo(Vector2.Zero, Passage))
        .Then(Tilt(text))
        .Then(text.MoveTo(new Vector2(-OffScreen, 0), Passage));

    private static Sequence FadeInAndOut(Node text) =>
        Sequence().Then(text.Faded(0).FadeTo(1, Passage)).Wait(Flourish).Then(text.FadeTo(0, Passage));

    private static Sequence GrowAndTilt(Node text) =>
        Sequence().Then(text.Scaled(0).ScaleTo(1, Passage)).Then(Tilt(text)).Then(text.ScaleTo(0, Passage));

    private static Sequence Tilt(Node text) =>
        Sequence().Then(text.RotateTo(Dice.Between(-90, 90), Flourish)).Then(text.RotateTo(0, Flourish));
}
