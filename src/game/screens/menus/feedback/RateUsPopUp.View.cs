namespace Zarvo.Findgrid;

public sealed partial class RateUsPopUp
{
    private TextField feedbackInput = null!, emailInput = null!;
    private StepPanel steps = null!;
    private Node rating = null!, feedback = null!;

    public static Node Build()
    {
        var rate = new RateUsPopUp();
        var close = Kit.Closing(UIScreenController.rateusPopUp);
        return Kit.Popup(new Popup(), UIScreenController.rateusPopUp, Kit.Dialog(Role.Reward, "txt_rate_title", onClose: null,
            StepPanel.Build(out rate.steps,
                Column(36,
                    Kit.Illustration("smiling-face-with-hearts", 240),
                    Kit.Text("txt_rate_question", TextStyle.Heading),
                    Answers(
                        "txt_rate_no", rate.OnFancyRateNoClick + rate.GoTo(() => rate.feedback),
                        "txt_rate_yes", rate.OnFancyRateYesClick + rate.GoTo(() => rate.rating))),
                Column(36,
                    Row(14, Enumerable.Range(0, 5).Select(star => Kit.Picture("img_star", 140).PoppingIn(0.08f * star))),
                    Kit.Text("txt_rate_request", TextStyle.Body),
                    Answers("txt_rate_later", rate.OnRateLaterClick + close, "txt_rate_now", rate.OnRateNowClick + close)).As(out rate.rating),
                Column(32,
                    Kit.Text("txt_feedback_request", TextStyle.Body),
                    MessageForm.Build(out rate.feedbackInput, out rate.emailInput),
                    Answers("txt_feedback_no", rate.OnFeedbackNoClick + close, "txt_send", rate.OnFeedbackYesClick + close)).As(out rate.feedback))))
            .With(rate);
    }

    private static Node Answers(string noKey, Action onNo, string yesKey, Action onYes) => Row(28,
        Kit.Button(Role.Navigation, noKey, onNo).High(128).Grow(),
        Kit.Button(Role.Go, yesKey, onYes).High(128).Grow());

    private Action GoTo(Func<Node> step) => () => steps.Show(step());
}
