/*
 * Checks the achievements popup and the alert dot on its button: claiming tiers, opening at a
 * claimable row, following progress made while closed, and being switched off. Saves give each
 * test its starting progress, and Count reports events straight to the AchievementManager without
 * playing. Rows are read from the open popup, while the dot is found once and read again as things
 * change.
 */
using static Findgrid.Tests.Meta.AchievementPlay;
using static Zarvo.Findgrid.AchievementManager;

namespace Findgrid.Tests.Meta;

public sealed class AchievementPopUpTests
{
    [Fact]
    public void EveryTierReachedPaysTheFirstRewardOnceAndTheLastEndsTheRow()
    {
        // 450 reaches both the goal of 200 and the next one of 400, so two claims are due one
        // after the other.
        using var game = Playtest.Start(Saves.AtLevel(16).WithCoins(0).WithAchievements(Reached("levels", 450, goal: 200)));
        var dot = game.Find<MainAchievementButton>().AlertIndicator;
        game.OpenAchievements();
        var row = game.AchievementRow("levels");
        Assert.Equal("4 / 6", row.achievementTitleRemainingField.Text);

        game.Click(row.pnlClaim);
        Assert.Equal(
            ("5 / 6", "Complete 400 levels"), (row.achievementTitleRemainingField.Text, row.achievementConditionTextField.Text));
        Assert.True(dot.Active);

        game.Click(row.pnlClaim);
        // Clicks the place where the claim button was, as the row has ended. Neither this nor the
        // further level below may pay or count.
        game.ClickAt(row.pnlClaim.WorldCentre);
        Count(AchievementType.CompleteLevel);
        Assert.Equal("6 / 6", row.achievementTitleRemainingField.Text);
        Assert.True(row.pnlClaimed.Active);
        Assert.False(row.pnlReward.Active || row.pnlProgress.Active || dot.Active);
        // The two claims pay 100 in all, and the coins shown take time to get there.
        game.WaitUntil(() => game.CoinsShown == 100);

        // Shows that the claims reached the disk and not just the screen.
        game.KillAndRelaunch();
        Assert.Equal((100, true), (GameManager.Instance.PlayerInfo.hardCurrencyBalance, RecordOf("levels").IsFinished));
    }

    [Theory]
    [InlineData("levels")]
    [InlineData("words")]
    [InlineData("hourly_gifts")]
    [InlineData("avatars")]
    public void TheListOpensWithTheFirstClaimableRowInFullView(string id)
    {
        using var game = Playtest.Start(Saves.AtLevel(16).WithAchievements(Reached(id, 5, goal: 5)));

        game.OpenAchievements();

        var row = game.AchievementRow(id).Node;
        // One unit of slack for rounding at the edges. With both corners inside, the whole row is
        // visible.
        var view = row.FindAbove<ScrollView>()!.Node.WorldRect.Grown(1);
        Assert.True(view.Contains(row.WorldRect.Min) && view.Contains(row.WorldRect.Max));
    }

    [Fact]
    public void TheDotAndTheRowsFollowWhatHappensWhileThePopupIsClosed()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        var dot = game.Find<MainAchievementButton>().AlertIndicator;
        game.OpenAchievements();
        // Scrolls away from the top, so the popup must bring the claimable row back into view by
        // itself when it opens again.
        game.Wheel(-10);
        game.Click("close");
        game.WaitForPopup(null);
        Assert.False(dot.Active);

        // Five levels complete a tier and light the dot; five words are only 5 of 25, which gives
        // the slider's 0.2.
        Count(AchievementType.CompleteLevel, times: 5);
        Count(AchievementType.FindWord, times: 5);
        Assert.True(dot.Active);

        game.OpenAchievements();
        var words = game.AchievementRow("words");
        Assert.True(game.CanClick(game.AchievementRow("levels").pnlClaim));
        Assert.Equal(("5 / 25", 0.2f), (words.progressTextField.Text, words.progressSlider.Value));
    }

    [Fact]
    public void SwitchedOffNothingCountsAndThePopupIsEmpty()
    {
        // The reached achievement would light the dot and fill a row if the switch were not set.
        using var game = Playtest.Start(
            Saves.AtLevel(16).WithAchievements(Reached("levels", 5, goal: 5)).With("abtest_noAchievements", 1, Preferences.FileName));

        game.OpenAchievements();

        // Without this handler, found words are not counted at all.
        Assert.Null(GameManager.Instance.StatsOnWordFound);
        Assert.False(game.Find<MainAchievementButton>().AlertIndicator.Active);
        Assert.Empty(game.Visible<AchievementPopUpItem>());
    }
}
