namespace Zarvo.Findgrid;

/// <summary>A button beside the map that counts down to a timed reward, and lights up when it can be had.</summary>
/// <param name="startTag">Begins the report of a part that is missing at the start.</param>
/// <param name="tag">Names a failure. One during play switches the button off, so that it is reported once.</param>
public abstract partial class ShortcutButton(string startTag, string tag) : Component
{
    private long secondsShown = -1;

    /// <summary>When the reward is next due, in UTC.</summary>
    protected abstract DateTime DueAt { get; }

    protected bool IsDue => Clock.UtcNow >= DueAt;

    /// <summary>"01:05:03", or "50:00" in the last hour.</summary>
    public static string Countdown(TimeSpan left) => left.ToString(left.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss");

    public void OnUpdateButtonText() => OnUpdate();

    /// <summary>Brings the look in line with the clock. It runs in every frame.</summary>
    protected abstract void Refresh();

    protected override void OnEnable()
    {
        GameManager.OnLanguageChanged += OnUpdateButtonText;
        TryRefresh(startTag);
    }

    protected override void OnDisable() => GameManager.OnLanguageChanged -= OnUpdateButtonText;

    protected override void OnUpdate() => Enabled = TryRefresh(tag);

    protected void ShowTitle(string key) => (timeText.Text, secondsShown) = (Texts.Get(key), -1);

    protected void ShowCountdown()
    {
        var left = DueAt - Clock.UtcNow;
        if (secondsShown != (long)left.TotalSeconds)
            (timeText.Text, secondsShown) = (Countdown(left), (long)left.TotalSeconds);
    }

    private bool TryRefresh(string missingPartTag)
    {
        try
        {
            Refresh();
            return true;
        }
        catch (Exception failure)
        {
            if (GameManager.IfExists is not { GameLocalization: not null })
                Report.Exception(missingPartTag + (GameManager.IfExists is null ? "GameManager" : "Localization"), failure);
            Report.Exception(tag, failure);
            return false;
        }
    }
}
