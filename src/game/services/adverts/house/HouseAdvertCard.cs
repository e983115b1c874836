namespace Zarvo.Findgrid;

/// <summary>A full-screen house advert. As a video it counts down and then closes by itself.</summary>
public sealed partial class HouseAdvertCard(bool isVideo, Action<bool> onClosed) : Component
{
    public const float VideoSeconds = 5;

    private Reveal reveal = null!;
    private Gauge progress = null!;
    private Label countdown = null!;
    private float secondsPlayed;

    public bool IsVideo => isVideo;

    protected override void OnStart() => reveal.Show();

    protected override void OnUpdate()
    {
        if (!isVideo || !reveal.IsVisible)
            return;

        secondsPlayed = Math.Min(VideoSeconds, secondsPlayed + Clock.UnscaledDelta);
        progress.Value = secondsPlayed / VideoSeconds;
        countdown.Text = $"{MathF.Ceiling(VideoSeconds - secondsPlayed)}";
        if (secondsPlayed == VideoSeconds)
            Close();
    }

    private void Close()
    {
        if (reveal.IsVisible)
            reveal.Hide();
    }

    // The game hears of it only now, so that the player sees the reward arrive.
    private void OnGone()
    {
        Node.Destroy();
        onClosed(secondsPlayed == VideoSeconds);
    }
}
