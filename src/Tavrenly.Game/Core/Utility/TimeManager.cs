namespace Tavrenly.Game.Core;

/// <summary>Day boundaries and countdown texts.</summary>
public static class TimeManager
{
    private const string MinutesFormat = @"mm\:ss";

    public static DateTime ParseTimeStartDay(DateTime time) => time.Date;

    /// <summary>Whole seconds until the next midnight.</summary>
    public static long TimeLeftPassTheDay(DateTime currentTime) => CaculateTime(currentTime, currentTime.Date.AddDays(1));

    /// <summary>Whole seconds between two times, in either order.</summary>
    public static long CaculateTime(DateTime oldTime, DateTime newTime) => Math.Abs((newTime - oldTime).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>
    /// Whether a new day has begun since <paramref name="date"/>. Any other year counts, so a clock that was once far
    /// ahead does not lock the daily rewards for good.
    /// </summary>
    public static bool IsEarlierDay(DateTime date)
    {
        var (day, now) = (OnWall(date), Time.Now);
        return day.Year != now.Year || day.DayOfYear < now.DayOfYear;
    }

    public static bool IsBeforeToday(DateTime date) => OnWall(date).Date < Time.Now.Date;

    /// <summary>The time that will really pass before a moment, whatever daylight saving does to the wall clock on the way.</summary>
    public static TimeSpan Until(DateTime moment) => Time.ToUniversal(moment) - Time.UtcNow;

    public static TimeSpan Since(DateTime moment) => -Until(moment);

    public static TimeSpan UntilMidnight() => Until(Time.Now.Date.AddDays(1));

    /// <summary>Writes less than a day into a label as <see cref="ShowTime(long)"/> would, at no cost for each tick.</summary>
    public static void ShowTime(Label label, long remainingTime) => label.ShowTime(
        TimeSpan.FromSeconds(Math.Max(remainingTime, 0)), remainingTime < TimeSpan.SecondsPerHour ? @"hh\:mm\:ss" : @"h\:mm\:ss");

    /// <summary>
    /// A short wait as "04:59", at no cost for each tick. A remote setting can make a wait longer, and then its hours come
    /// in front, so that an hour and a quarter is not shown as a quarter of an hour.
    /// </summary>
    public static void ShowMinutes(Label label, TimeSpan left)
    {
        if (left.TotalDays >= 1)
            label.Text = ShowTime((long)left.TotalSeconds);
        else
            label.ShowTime(left, left.TotalHours >= 1 ? @"h\:mm\:ss" : MinutesFormat);
    }

    /// <summary>Seconds as "00:10:05", "1:02:05" or "2 Day 7 Hour".</summary>
    public static string ShowTime(long remainingTime)
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(remainingTime, 0), TimeSpan.SecondsPerMinute);
        (var hours, minutes) = Math.DivRem(minutes, TimeSpan.MinutesPerHour);
        (var days, hours) = Math.DivRem(hours, TimeSpan.HoursPerDay);
        return days > 0 ? $"{days} Day {hours} Hour"
            : hours > 0 ? $"{hours}:{minutes:00}:{seconds:00}"
            : $"00:{minutes:00}:{seconds:00}";
    }

    /// <summary>Days are counted on the wall, and a rest's start is kept as a universal moment.</summary>
    private static DateTime OnWall(DateTime date) => date.Kind == DateTimeKind.Utc ? Time.ToLocal(date) : date;
}
