using static Zarvo.Findgrid.GameManager;

namespace Zarvo.Findgrid;

/// <summary>A prize under the cover of the month. Its screen deals it, and hears when it is touched and when it is clear.</summary>
public sealed partial class ScratchCard : Component
{
    private const int IdlePulses = 40;
    private const float PulseSeconds = 0.5f, PulseGrowth = 0.1f;
    private const float WinnerWait = 1, LoserWait = 0.5f, WinnerScale = 2, DoublingSeconds = 1, FlightSeconds = 1;
    private const float ChosenGrowth = 1.08f, ChoosingSeconds = 0.2f;

    private static readonly Vector2 Deck = new(0, -1500);

    public RewardType giveRewardType;
    public int giveRewardAmount;
    public bool isSelected;

    private Vector2 initialPosition, initialScale;
    private Action? callbackOnStartScratch, callbackOnCompleteScratch;
    private Tween? idleSequence;

    public bool IsCompleted() => masterScratchImageScript.ScratchCompleted;

    public void OnStartScratch()
    {
        isSelected = true;
        callbackOnStartScratch?.Invoke();
    }

    public void OnScratchCardCompleted() => callbackOnCompleteScratch?.Invoke();

    /// <param name="doClear">Covers the card again and takes it off the table until it is dealt.</param>
    public void SetupReward(RewardType rewardType, int amount, bool doClear)
    {
        if (doClear)
        {
            masterScratchImageScript.Clear();
            masterScratchImageScript.Sprite = Assets.Sprite($"Sprites/Scratch/img_card_fg_tree_{Clock.UtcNow.Month:00}");
            rewardFireworks.Active = cardParticles.Active = isSelected = false;
            Node.KillTweens();
            Node.Scale = Vector2.Zero;
        }

        (giveRewardType, giveRewardAmount) = (rewardType, amount);
        new Gift(rewardType, amount).ShowOn(rewardIcon, rewardAmount);
        masterScratchImageScript.TakesPresses = false;
    }

    public void OnAnimationStart(float duration, float delay, float idleDelay, Action? startScratch, Action? completeScratch)
    {
        (callbackOnStartScratch, callbackOnCompleteScratch) = (startScratch, completeScratch);
        (rewardImageGlow.Active, Node.Position, Node.Scale) = (false, Deck, Vector2.Zero);
        Travel(initialPosition, initialScale, duration, delay).OnDone(EnableScratch).OnDone(() => OnIdleAnimation(idleDelay));
    }

    public void EnableScratch() => masterScratchImageScript.TakesPresses = true;

    public void OnIdleAnimation(float idleDelay) => idleSequence = Sequence()
        .Then(Node.ScaleTo(initialScale + new Vector2(PulseGrowth), PulseSeconds).Loop(2, Looping.BackAndForth)).Wait(idleDelay)
        .Loop(IdlePulses).Delayed(idleDelay);

    /// <summary>Brings the card to rest in its place. The chosen one stands out at once, and alone can still be scratched.</summary>
    public void DisableScratch()
    {
        idleSequence?.Kill();
        Node.KillTweens();
        (idleSequence, Node.Position, Node.Scale) = (null, initialPosition, initialScale);
        masterScratchImageScript.TakesPresses = isSelected;
        if (isSelected)
            Node.ScaleTo(initialScale * ChosenGrowth, ChoosingSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The scratched card takes the centre and calls <paramref name="onFinish"/>; any other shows its prize and goes.
    /// </summary>
    public void Complete(float duration, float delay, Action? onFinish) =>
        Run(IsCompleted() ? Win(duration, delay, onFinish) : Lose(duration));

    public void OnDoubleReward(Action? onFinish)
    {
        if (!isSelected)
            return;

        rewardAmount.Text = Gift.Caption(giveRewardAmount *= 2);
        rewardAmount.Node.PunchScale(0.4f, DoublingSeconds, vibrato: 3).OnDone(onFinish);
    }

    /// <param name="factor">2 when a video has doubled the prize.</param>
    /// <param name="onFinish">Called as the prize sets off: it flies on to the counter, which stays above the next screen.</param>
    public void GiveReward(int factor, Action? onFinish)
    {
        if (!isSelected)
            return;

        rewardFireworks.Active = true;
        Game.CollectPrize(GameManager.HourlyPrize, factor, rewardIcon.Node, FlightSeconds, onFinish: null);
        onFinish?.Invoke();
    }

    protected override void OnCreate()
    {
        (initialPosition, initialScale) = (Node.Position, Node.Scale);

        // The press already chooses the card: a second one could be pressed before this one's cover has changed.
        masterScratchImageScript.OnPressed += OnStartScratch;
        masterScratchImageScript.OnScratchComplete += OnScratchCardCompleted;
    }

    private IEnumerable<Wait> Win(float duration, float delay, Action? onFinish)
    {
        yield return Wait.Seconds(WinnerWait);
        cardParticles.Active = true;
        Travel(Vector2.Zero, new Vector2(WinnerScale), duration, delay).OnDone(() => rewardImageGlow.Active = true).OnDone(onFinish);
    }

    private IEnumerable<Wait> Lose(float duration)
    {
        yield return Wait.Seconds(LoserWait);
        masterScratchImageScript.Complete(invokeCallback: false);
        Node.ScaleTo(0, duration).Delayed(duration);
    }

    private Tween Travel(Vector2 position, Vector2 scale, float duration, float delay) =>
        Sequence().Then(Node.MoveTo(position, duration)).With(Node.ScaleTo(scale, duration)).Delayed(delay);
}
