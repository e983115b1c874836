global using static Zarvo.Findgrid.Shortcuts;

namespace Zarvo.Findgrid;

/// <summary>The few things that every file of the game uses without naming a class.</summary>
public static class Shortcuts
{
    /// <summary>The outside services of this run.</summary>
    public static PlatformServices Services => PlatformServices.Current;

    public static SaveStore Saves => Stage.Current.Saves;

    public static GameManager Game => GameManager.Instance;

    public static UIScreenController Screens => UIScreenController.Instance;

    public static Theme ActiveTheme => ThemeManagerController.Current;

    /// <summary>Whether a rewarded video could be shown now.</summary>
    public static bool IsVideoReady => MobileAdsManager.IfExists?.RewardAdReady == true;

    /// <summary>Runs the action. A failure is reported under the tag and goes no further.</summary>
    /// <returns>Whether the action ran to its end.</returns>
    public static bool Guard(string tag, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
        {
            Report.Exception(tag, failure);
            return false;
        }
    }

    /// <summary>The function's result, or the fallback once its failure has been reported under the tag.</summary>
    public static T Guard<T>(string tag, Func<T> function, T fallback)
    {
        var result = fallback;
        Guard(tag, () => result = function());
        return result;
    }
}
