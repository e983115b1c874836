/*
 * One game is played through twenty calendar days with one day missed, and a second account of the
 * purse, owed, is kept from what the screens show as won. On each day BeginDay moves the clock,
 * TakeTheDaysGifts and PlayTheHourlyPuzzle earn and add to owed, and then the test compares purse,
 * streaks and missions. Every fourth day the game is killed before the comparison, so the values
 * must also survive on disk.
 */
using static Findgrid.Tests.Rewards.RewardPlay;

namespace Findgrid.Tests.Rewards;

public sealed class TwentyDaysTests : IDisposable
{
    private const int MissedDay = 6, DayReachedInPlay = 12;
    /// <summary>
    /// These are achievement types that Progress looks up: the first two count days in total, the
    /// last two count days in a row.
    /// </summary>
    private const int DailyRewardCount = 11, HourlyGiftCount = 12, DailyRewardStreak = 52, HourlyGiftStreak = 53;

    /// <summary>
    /// This has to stand above owed: field initialisers run in order, and Purse.Now reads the game
    /// that is started here.
    /// </summary>
    private readonly Playtest game = OnMap(Saves.AtLevel(5).WithGiftsDue());

    /// <summary>What the player should own, going by what the game has shown as won.</summary>
    private Purse owed = Purse.Now;

    private static List<(string Id, int Progress)> Missions =>
        [.. AchievementManager.Instance.GetListOfDailyMissions(true).SelectMany(tier => tier)
            .Select(one => (one.achievementID, one.progress))];

    [Fact]
    public void TheCalendarWrapsStreaksAndMissionsRollOverAndEveryRewardIsPaidOnce()
    {
        int daysPlayed = 0, daysWithMissionProgress = 0;
        foreach (int day in Enumerable.Range(1, 20).Where(day => day != MissedDay))
        {
            if (day > 1)
                BeginDay(day);
            // The calendar moves on by days played, not by dates. Day 7 is the sixth played and
            // opens cell 6; day 18 is the seventeenth and wraps to cell 1.
            TakeTheDaysGifts(calendarDay: daysPlayed++ % 16 + 1, doubled: day % 3 == 0);
            PlayTheHourlyPuzzle(day);

            var missions = Missions;
            daysWithMissionProgress += missions[0].Progress > 0 ? 1 : 0;
            if (day % 4 == 0)
            {
                game.KillAndRelaunch();
                game.OpenMap();
            }

            // The missed day starts the streaks again: day 5 gives 5, day 7 gives 1 and day 20
            // gives 14.
            int streak = day > MissedDay ? day - MissedDay : day;
            Assert.Equal([daysPlayed, daysPlayed, streak, streak],
                new[] { DailyRewardCount, HourlyGiftCount, DailyRewardStreak, HourlyGiftStreak }.Select(Progress));
            Assert.Equal(missions, Missions);
            Assert.Equal((owed, false, false), (Purse.Now, game.CanClick("daily reward"), game.CanClick("hourly gift")));
        }

        // Without any progress the comparison of missions after a kill would prove nothing.
        Assert.NotEqual(0, daysWithMissionProgress);
    }

    public void Dispose() => game.Dispose();

    private static int Progress(int type) =>
        AchievementManager.Instance.GetListOfAchievements(false).First(record => record.type == type).progress;

    private void BeginDay(int day)
    {
        // Missions builds its list at this point, before the clock moves; only the Select over
        // that list is deferred.
        var yesterdays = Missions.Select(mission => mission.Id);
        var morning = game.Options.Now.AddDays(day - 1);
        if (day == DayReachedInPlay)
        {
            // This stops one second before midnight, when nothing may be due yet; the two seconds
            // that follow cross it with the game running instead of relaunched.
            game.Skip(morning.UtcDateTime.Date.AddSeconds(-1) - Clock.UtcNow);
            Assert.False(game.CanClick("daily reward"));
            game.Wait(2);
        }
        else
        {
            game.Relaunch(() => game.Time.SetUtcNow(morning));
            game.ToMap();
        }

        Assert.NotEqual(yesterdays, Missions.Select(mission => mission.Id));
        Assert.All(Missions, mission => Assert.Equal(0, mission.Progress));
    }

    private void TakeTheDaysGifts(int calendarDay, bool doubled)
    {
        game.OpenShortcut("daily reward", UIScreenController.dailyRewardPopUp);
        owed = owed.Plus(game.UnwrapDay(), doubled ? 2 : 1);
        // Cells up to and including today's hold an amount, so their count tells which day the
        // calendar is on.
        Assert.Equal(calendarDay, game.Visible<DailyRewardPopUpItem>().Count(cell => cell.amountToGive > 0));
        game.Take(doubled);

        game.WatchForGems();
        game.Click("gem 2");
        owed = owed.Plus(game.GiftIn("gem 2"), doubled ? 2 : 1);
        game.Take(doubled);
        Assert.Equal(owed, Purse.Now);
    }

    private void PlayTheHourlyPuzzle(int day)
    {
        game.Click("hourly puzzle");
        game.WaitUntil(() => game.Advert is not null || game.Screen == UIScreenController.GameScreenId);
        if (game.Advert is not null)
            game.CloseAdvert();
        game.WinScratchCards();

        // Combos pay coins during the puzzle, so the count starts again here.
        var card = game.Cards[day % 3];
        owed = Purse.Now.Plus(card.Prize());
        game.Release(game.Rub(card));
        game.Click("txt_continue");
        game.ReturnToMap();
    }
}
