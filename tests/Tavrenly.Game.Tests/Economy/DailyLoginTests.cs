/*
 * Plays the daily login calendar at chosen wall times in a zone that changes its clocks. ClaimDay
 * opens the box, takes the one claimable day and collects its reward, and Days lists the ids of
 * the cells that meet a condition. The login box is still open after ClaimDay, so a test can read
 * its countdown at once but must go back before it claims again.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class DailyLoginTests
{
    /// <summary>
    /// The date decides, not the hours passed: 23 hours and 57 minutes within one date open
    /// nothing, while two minutes across midnight do. A clock set back counts too, once it shows
    /// another date.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10 00:01", "2026-06-10 23:58", false)]
    [InlineData("2026-06-10 23:58", "2026-06-11 00:00", true)]
    [InlineData("2026-12-31 23:58", "2027-01-01 00:00", true)]
    [InlineData("2026-06-10 12:00", "2027-06-10 12:00", true)]
    [InlineData("2026-03-08 00:30", "2026-03-09 00:00", true)]
    [InlineData("2026-11-01 00:05", "2026-11-01 23:55", false)]
    [InlineData("2026-06-10 12:00", "2026-06-10 03:00", false)]
    [InlineData("2026-06-10 12:00", "2026-06-08 12:00", true)]
    public void The_next_day_waits_on_any_other_date_than_the_last_claim(string claimed, string visit, bool waits)
    {
        using var game = Calendars.OnMapAt(claimed);
        ClaimDay(game);

        Assert.Equal(waits, game.VisitAt(visit).Contains(nameof(DailyLoginBox)));
        Assert.Equal(waits, game.Find<DailyLoginView>().openRewardBtn.IsWaiting);
        // Ids count from 0, so after the first claim the day that waits has id 1.
        Assert.Equal(waits ? [1] : [], Days(game, cell => cell.IsClaimable));
    }

    /// <summary>
    /// Half past midnight leaves 23.5 hours on a common day, 22.5 when an hour is lost and 24.5
    /// when one repeats. The claim itself takes some seconds, so the minutes already read 29.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10 00:30", "Next in: 23:29:")]
    [InlineData("2026-03-08 00:30", "Next in: 22:29:")]
    [InlineData("2026-11-01 00:30", "Next in: 24:29:")]
    public void The_countdown_is_the_real_time_to_midnight(string claimed, string expected)
    {
        using var game = Calendars.OnMapAt(claimed);
        ClaimDay(game);

        Assert.Contains(game.Texts, text => text.StartsWith(expected, StringComparison.Ordinal));
        Assert.Null(game.FindButton("lb_claim"));
    }

    [Fact]
    public void Every_day_gives_its_reward_once_and_the_calendar_then_starts_over()
    {
        using var game = Calendars.OnMapAt("2026-12-20 12:00");
        var days = GameController.Instance.dailyLoginDatabase.datas;
        foreach (var day in days)
        {
            ClaimDay(game);
            Assert.Equal(Enumerable.Range(0, day.IdDaily + 1), Days(game, cell => cell.IsClaimed));
            game.Back();
            game.Clock.UtcNow += TimeSpan.FromDays(1);
        }

        Assert.Equal(days.Where(day => day.itemInforData.typeItem == TypeItem.Gem).Sum(day => day.itemInforData.amount), DataManager.Gem);
        Assert.All(
            days.Where(day => day.isRewardHero),
            day => Assert.Single(DataManager.GetDataHeroes().lsDataTeamPlayers, hero => hero.IDHero == day.idHeroReward));
        // Random kinds must have been turned into definite items before they are stored.
        Assert.DoesNotContain(DataManager.GetDataItems().dataItems, stack => $"{stack.typeItem}".StartsWith("Random", StringComparison.Ordinal));

        // The clock now stands one day after the last claim, so the calendar opens empty with its
        // first day ready.
        game.Tap("lb_daily_login");
        Assert.Empty(Days(game, cell => cell.IsClaimed));
        Assert.Equal([0], Days(game, cell => cell.IsClaimable));
    }

    private static void ClaimDay(HeadlessGame game)
    {
        game.Tap("lb_daily_login");
        var list = game.WaitForPopup<DailyLoginBox>().Node.FindAll<ScrollView>().Single().Node;
        var today = game.FindAll<ElementDailyLogin>().Single(cell => cell.IsClaimable).Node;
        // The cell lies wholly in the list if their centres are no further apart than half the
        // difference in height: 200 for a list of 600 and a cell of 200.
        Assert.True(MathF.Abs(list.ToLocal(today.Position).Y) <= (list.Size.Y - today.Size.Y) / 2, "Today's cell is out of sight.");
        game.DoubleTap("lb_claim");
        game.Collect();
    }

    private static int[] Days(HeadlessGame game, Func<ElementDailyLogin, bool> which) =>
        [.. game.FindAll<ElementDailyLogin>().Where(which).Select(cell => cell.data.IdDaily)];
}
