namespace Zarvo.Findgrid;

/// <summary>A button beside the map that counts down to a timed reward, and lights up when it can be had.</summary>
/// <param name="titleKey">The text that replaces the countdown once the reward is due.</param>
/// <param name="startTag">Begins the report of a part that is missing at the start.</param>
/// <param name="tag">Names a failure. One during play switches the button off, so that it is reported once.</param>
public abstract partial class ShortcutButton(string titleKey, string startTag, string tag) : Component
{
    private long secondsShown = -1;

    /// <summary>When the reward is next due, in UTC.</summary>
    protected abstract DateTime DueAt { get; }

    protected bool IsDue => Clock.UtcNow >= DueAt;

    /// <summary>Whether the button lights up and takes a click.</summary>
    protected virtual bool IsAvailable => IsDue;

    /// <summary>What a failure can be blamed on, if anything.</summary>
    private static string? MissingPart => !GameManager.Exists ? "GameManager" : Game.GameLocalization is null ? "Localization" : null;

    /// <summary>"01:05:03", or "50:00" in the last hour.</summary>
    public static string Countdown(TimeSpan left) => left.ToString(left.Hours > 0 ? @"hh\:mm\:ss" : @"mm\:ss");

    public void OnUpdateButtonText() => OnUpdate();

    protected override void OnEnable()
    {
        GameManager.OnLanguageChanged += OnUpdateButtonText;
        try
        {
            Refresh();
        }
        catch (Exception failure)
        {
            if (MissingPart is { } part)
                Report.Exception(startTag + part, failure);
            Report.Exception(tag, failure);
        }
    }

    protected override void OnDisable() => GameManager.OnLanguageChanged -= OnUpdateButtonText;

    protected override void OnUpdate()
    {
        try
        {
            Refresh();
        }
        catch (Exception failure)
        {
            // Left on, it would report the same in every frame.
            Report.Exception(tag + MissingPart, failure);
            Enabled = false;
        }
    }

    /// <summary>Brings the look in line with the clock.</summary>
    protected virtual void Refresh()
    {
        ShowAvailable(IsAvailable);
        var left = DueAt - Clock.UtcNow;
        if (IsDue)
            (timeText.Text, secondsShown) = (Texts.Get(titleKey), -1);
        else if (secondsShown != (long)left.TotalSeconds)
            (timeText.Text, secondsShown) = (Countdown(left), (long)left.TotalSeconds);
    }
}
