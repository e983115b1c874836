/*
 * Takes pictures of the achievements and avatar popups. Each leg starts its own game from a save
 * prepared to show several states at once, then clicks through and shoots on the way.
 */
namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void Achievements()
    {
        // The four entries cover finished but unclaimed, under way, and claimed. The unclaimed
        // "levels" is what gives the leg a reward to collect.
        using var game = Start(Saves.AtLevel(16).WithAchievements(
            new AchievementManager.AchievementProgress { achievementID = "levels", progress = 15, goal = 15, completed = true },
            new() { achievementID = "words", progress = 72, goal = 100 },
            new() { achievementID = "extra_words", progress = 1000, goal = 1000, completed = true, claimed = true },
            new() { achievementID = "combos", progress = 21, goal = 50 }));
        game.OpenAchievements();
        Shoot(game, "achievements");

        game.Click("txt_collect");
        game.Wait(0.3f);
        Shoot(game, "achievements-claiming");

        game.Wait(2);
        // The first four rows are already in the first picture. The rest go in fours, scrolled to
        // the last row of each: ten rows give page-2 for rows 5 to 8 and page-3 for 9 and 10.
        foreach (var (page, rows) in game.Find<AchievementPopUp>().achievementContentPanel.Children.Skip(4).Chunk(4).Index())
        {
            game.ScrollTo(rows[^1]);
            Shoot(game, $"achievements-page-{page + 2}");
        }
    }

    [Leg]
    private void Avatars()
    {
        using var game = Start(Saves.AtLevel(16).WithCoins(525).WithAvatars("fox", "cat"));
        game.OpenAvatars();
        Shoot(game, "avatar");

        game.Click(game.AvatarTile("rabbit"));
        game.Wait(0.3f);
        Shoot(game, "avatar-bought");

        game.Click(game.AvatarTile("rabbit"));
        game.Wait(1.5f);
        game.ScrollTo(game.Find<AvatarPopUp>().avatarGridPanel.Children[^1]);
        Shoot(game, "avatar-end");

        game.Click(game.AvatarTile("avatar_alien_0024_0001"));
        game.Settle();
        Shoot(game, "avatar-purchase-sheet");
        // Backs out of the purchase sheet without confirming; the next avatar is the one taken
        // through to the end.
        game.Back();
        game.Settle();

        game.Click(game.AvatarTile("avatar_dragon_0021_0001"));
        game.Settle();
        game.Click("txt_purchase_confirm");
        game.Click("close");
        game.WaitForPopup(null);

        var otherPlayer = game.Stage.Canvas.FindAll<Zarvo.RotateAvatar>().First(pin => !pin.button.Enabled);
        game.ScrollTo(otherPlayer.avatarIcon.Node);
        Shoot(game, "map-other-player");
    }
}
