/*
 * Builds the trophy button with its alert badge hidden; OnEnable then decides whether the badge
 * shows.
 */
namespace Zarvo.Findgrid;

public sealed partial class MainAchievementButton
{
    public static Node Build()
    {
        var button = new MainAchievementButton { AlertIndicator = Kit.Badge(out var mark).PoppingIn().Hidden() };
        mark.Text = "!";
        return Kit.IconButton(Role.Reward, "trophy-fill", OpenAchievements).Named("achievements button")
            .Holding(button.AlertIndicator).With(button);
    }
}
