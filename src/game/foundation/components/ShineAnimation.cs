/// <summary>Sweeps a band of light over the image on its node now and then, out of step with every other.</summary>
public sealed class ShineAnimation : Component
{
    public float animDuration = 2;
    public float animDelayBetweenLoops = 5;
    public float randomInitDelayMax = 2;

    private Image? shineTarget;

    /// <summary>
    /// Keeps the image once found; until then, each call looks again.
    /// </summary>
    public void InitialSetup() => shineTarget ??= Node.Get<Image>();

    protected override void OnEnable()
    {
        InitialSetup();
        if (shineTarget != null)
            Run(Sweep(shineTarget));
    }

    protected override void OnDisable()
    {
        // Stopping can cut a sweep short before its own reset, so the band is cleared here.
        StopRoutines();
        shineTarget?.Shine = 0;
    }

    private IEnumerable<Wait> Sweep(Image target)
    {
        var initialDelay = Dice.Between(0, randomInitDelayMax);
        // Drawn once per enabling: 2.5 to 5 with the default. The first sweep waits for both
        // delays, 2.5 to 7 seconds.
        var delayBetweenLoops = Dice.Between(animDelayBetweenLoops / 2, animDelayBetweenLoops);
        yield return Wait.Seconds(initialDelay);
        while (true)
        {
            yield return Wait.Seconds(delayBetweenLoops);
            for (var animTimer = 0f; animTimer < animDuration; animTimer += Clock.Delta)
            {
                // Climbs from 0 and stays below 1: at 0.5 of 2 seconds it is 0.25.
                target.Shine = animTimer / animDuration;
                yield return Wait.NextFrame;
            }

            target.Shine = 0;
        }
    }
}
