/*
 * Lays out the rating dialog as three steps: the question, the request for a rating and the
 * request for feedback. A "no" to the question leads to feedback and a "yes" to the rating; the
 * buttons of those two steps run their handler and then close the popup.
 */
namespace Zarvo.Findgrid;

public sealed partial class RateUsPopUp
{
    /// <summary>
    /// Zero-based places in the steps.Build call, where Question() is 0; they must follow the order
    /// of its arguments.
    /// </summary>
    private const int RatingStep = 1, FeedbackStep = 2;

    private static readonly Action Close = Kit.Closing(UIScreenController.rateusPopUp);

    private readonly StepPanel steps = new();
    private TextField feedbackInput = null!, emailInput = null!;

    public static Node Build()
    {
        var rate = new RateUsPopUp();
        // A plain Popup drives the dialog, and this component is attached to the node that
        // Kit.Popup returns.
        return Kit.Popup(new Popup(), UIScreenController.rateusPopUp, Kit.Dialog(Role.Reward, "txt_rate_title", onClose: null,
            rate.steps.Build(rate.Question(), rate.Rating(), rate.Feedback()))).With(rate);
    }

    private static Node Answers(string noKey, Action onNo, string yesKey, Action onYes) => Row(28,
        Kit.Button(Role.Navigation, noKey, onNo).High(128).Grow(),
        Kit.Button(Role.Go, yesKey, onYes).High(128).Grow());

    private Node Question() => Column(36,
        Kit.Illustration("smiling-face-with-hearts", 240),
        Kit.Text("txt_rate_question", TextStyle.Heading),
        Answers(
            "txt_rate_no", OnFancyRateNoClick + steps.GoTo(FeedbackStep),
            "txt_rate_yes", OnFancyRateYesClick + steps.GoTo(RatingStep)));

    /// <summary>
    /// The value given to the stars grows by 0.08 each: 0, 0.08, 0.16, 0.24 and 0.32.
    /// </summary>
    private Node Rating() => Column(36,
        Row(14, Enumerable.Range(0, 5).Select(star => Kit.Picture("img_star", 140).PoppingIn(0.08f * star))),
        Kit.Text("txt_rate_request", TextStyle.Body),
        Answers("txt_rate_later", OnRateLaterClick + Close, "txt_rate_now", OnRateNowClick + Close));

    /// <summary>
    /// Fills the two input fields that OnFeedbackYesClick reads, so it has to run before that
    /// handler can.
    /// </summary>
    private Node Feedback() => Column(32,
        Kit.Text("txt_feedback_request", TextStyle.Body),
        MessageForm.Build(out feedbackInput, out emailInput),
        Answers("txt_feedback_no", OnFeedbackNoClick + Close, "txt_send", OnFeedbackYesClick + Close));
}
