/*
 * Checks countdown texts, stored dates and a countdown timer against a virtual clock. TableWorld
 * builds a world for each test, and Clock is that world's wall clock, so a test may move its time
 * or its zone without touching another.
 */
namespace Tavrenly.Game.Tests;

public sealed class TimeTests : TableWorld
{
    private static VirtualClock Clock => (VirtualClock)World.Current.Options.WallClock;

    /// <summary>
    /// From two days on the text drops to days and hours: 200000 seconds are 2 days and 27200
    /// seconds, which is 7 whole hours.
    /// </summary>
    [Theory]
    [InlineData(5, "00:00:05")]
    [InlineData(605, "00:10:05")]
    [InlineData(3600, "1:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(200000, "2 Day 7 Hour")]
    public void Countdown_texts_change_form_with_their_length(long seconds, string text) => Assert.Equal(text, TimeManager.ShowTime(seconds));

    [Fact]
    public void A_stored_local_date_stays_the_same_moment_in_another_zone()
    {
        Clock.UtcNow = new DateTime(2026, 12, 31, 20, 0, 0, DateTimeKind.Utc);
        DataManager.TimeInstallGame = Time.Now;
        Assert.StartsWith("-", DataManager.Store.GetString("TIME_INSTALL_GAME"));

        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null);
        // 20:00 UTC is 23:00 three hours further east, so 3600 seconds of the day remain, and one
        // more hour makes the stored date an earlier day.
        Assert.Equal(new DateTime(2026, 12, 31, 23, 0, 0), DataManager.TimeInstallGame);
        Assert.Equal(3600, TimeManager.TimeLeftPassTheDay(Time.Now));
        Assert.False(TimeManager.IsEarlierDay(DataManager.TimeInstallGame));

        Clock.UtcNow += TimeSpan.FromHours(1);
        Assert.True(TimeManager.IsEarlierDay(DataManager.TimeInstallGame));
    }

    /// <summary>
    /// Reading a missing date also writes the default to the store, while a text that cannot be
    /// read stays as it was.
    /// </summary>
    [Theory]
    [InlineData(null, "5233041986427387904")]
    [InlineData("soon", "soon")]
    [InlineData("-1", "-1")]
    public void A_missing_or_unreadable_date_reads_as_1970(string? stored, string storedAfterwards)
    {
        if (stored is not null)
            DataManager.SetString("LAST_TIME_SUMMON_FREE", stored);

        Assert.Equal(DateTime.UnixEpoch, DataManager.LastTimeSummonFree);
        Assert.Equal(storedAfterwards, DataManager.Store.GetString("LAST_TIME_SUMMON_FREE"));
    }

    [Theory]
    [InlineData(3, false, "3 2 1 0 end")]
    [InlineData(-1, false, "end")]
    [InlineData(3, true, "3")]
    public void A_countdown_reports_each_real_second_and_ends_once(int seconds, bool stopped, string expected)
    {
        var reports = new List<string>();
        var timer = new SimpleTimer.TimerCountDown(
            () => Time.Now, TimeSpan.FromSeconds(seconds), left => reports.Add($"{left.TotalSeconds}"), () => reports.Add("end"));
        // Stopping game time shows that the countdown follows the wall clock. The 48 frames of
        // 0.125 seconds make 6 seconds, twice the longest countdown, so a second end would show.
        Time.Scale = 0;

        timer.Start();
        if (stopped)
            timer.Stop();
        for (var frame = 0; frame < 48; frame++)
        {
            Clock.UtcNow += TimeSpan.FromSeconds(0.125);
            World.Current.Step(0.125);
        }

        Assert.Equal(expected, string.Join(' ', reports));
    }
}
