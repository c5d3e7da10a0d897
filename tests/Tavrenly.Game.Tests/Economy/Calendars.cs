using System.Globalization;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

/// <summary>Games on a wall clock that loses an hour on 8 March 2026 and repeats one on 1 November.</summary>
internal static class Calendars
{
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5), "West", "West", "West summer",
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), TwoAtNight(3, 8), TwoAtNight(11, 1)),
    ]);

    public static HeadlessGame OnMapAt(string wallTime) => HeadlessGame.OnMap(new HeadlessOptions { Zone = Zone, UtcStart = Utc(wallTime) });

    public static void SetClock(this HeadlessGame game, string wallTime) => game.Clock.UtcNow = Utc(wallTime);

    /// <summary>Comes to the map anew at a time, and returns the popups that open by themselves, lowest first.</summary>
    public static string[] VisitAt(this HeadlessGame game, string wallTime) => game.VisitAt(Utc(wallTime));

    /// <summary>As the visit at a wall time, for a moment that the wall clock cannot name alone.</summary>
    public static string[] VisitAt(this HeadlessGame game, DateTime utc)
    {
        game.Clock.UtcNow = utc;
        game.ReloadMap();
        game.Run(1.1);
        return [.. BaseScenes.OpenPopups.Select(popup => popup.Box.GetType().Name)];
    }

    /// <summary>Lays remote settings over the shipped ones, and starts the game again to fetch them.</summary>
    public static void Configure(this HeadlessGame game, string json)
    {
        File.WriteAllText(Path.Combine(game.DataDir, "remote-config.json"), json);
        game.Restart();
    }

    /// <summary>Takes what the reward popup on top holds, and waits for it to go.</summary>
    public static void Collect(this HeadlessGame game)
    {
        var popup = game.WaitForPopup<Game.Economy.ClaimBox>();
        game.Tap("lb_claim");
        game.WaitUntil(() => !popup.Node.ActiveSelf);
    }

    private static DateTime Utc(string wallTime) => TimeZoneInfo.ConvertTimeToUtc(DateTime.Parse(wallTime, CultureInfo.InvariantCulture), Zone);

    private static TimeZoneInfo.TransitionTime TwoAtNight(int month, int day) =>
        TimeZoneInfo.TransitionTime.CreateFixedDateRule(DateTime.MinValue.AddHours(2), month, day);
}
