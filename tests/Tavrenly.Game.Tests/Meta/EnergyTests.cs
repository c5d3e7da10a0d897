/*
 * Tests how energy refills with time: while the game runs, across restarts, after a fight, and
 * when the clock jumps. StartWith puts the player at a known energy with a fresh period, then a
 * test lets game time pass or shifts the clock and reads DataManager.Energy. Durations returned by
 * WaitUntil are compared in seconds with Period, with a small margin for frames and loading.
 */
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Meta;

public class EnergyTests
{
    private const int Maximum = 26;
    private const int Period = 180;

    /// <summary>
    /// These tests run through minutes of game time, and ten frames per second keeps the number of
    /// steps down.
    /// </summary>
    private static readonly HeadlessOptions SlowFrames = new() { FramesPerSecond = 10 };

    [Fact]
    public void A_point_comes_every_three_minutes_until_the_maximum()
    {
        using var game = StartWith(Maximum - 2, SlowFrames);

        Assert.InRange(game.WaitUntil(() => DataManager.Energy == Maximum - 1, 200), Period - 2, Period + 1);
        Assert.InRange(game.WaitUntil(() => DataManager.Energy == Maximum, 200), Period - 2, Period + 1);
        game.Run(Period + 10);

        // A full period and ten seconds more at the maximum must not push the energy beyond it.
        Assert.Equal(Maximum, DataManager.Energy);
        Assert.Contains("26/26", HeadlessGame.TextsIn(game.Find<MapScene>()));
    }

    /// <summary>
    /// Lateness is counted from the moment the first point is due, so -1 means a return one minute
    /// too early. Less than one period late gives 1 point, ten minutes late gives 3, and 125
    /// minutes is cut off at the maximum: 26 - 5 = 21.
    /// </summary>
    [Theory]
    [InlineData(-60, 0)]
    [InlineData(-1, 0)]
    [InlineData(0.5, 1)]
    [InlineData(1.5, 1)]
    [InlineData(2.5, 1)]
    [InlineData(10, 3)]
    [InlineData(125, Maximum - 5)]
    public void Time_away_is_made_up_at_the_next_start(double minutesLate, int gained)
    {
        using var game = StartWith(5, SlowFrames);

        game.Restart(TimeSpan.FromSeconds(Period) + TimeSpan.FromMinutes(minutesLate));
        Assert.Equal(5 + gained, DataManager.Energy);

        // A second start with no time in between must not credit the same absence again.
        game.Restart();
        Assert.Equal(5 + gained, DataManager.Energy);
    }

    [Fact]
    public void The_change_to_summer_time_brings_no_energy()
    {
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        // The start is 01:58 local time, two minutes before the clocks jump from 02:00 to 03:00.
        // Counted in local time, that hour would be worth 20 points; the 190 seconds played are
        // worth one.
        using var game = StartWith(5, SlowFrames with { Zone = zone, UtcStart = new DateTime(2026, 3, 29, 0, 58, 0, DateTimeKind.Utc) });

        game.Run(Period + 10);

        Assert.Equal(6, DataManager.Energy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_at_full_energy_is_not_made_up_after_a_fight(bool isClosed)
    {
        const int fare = 3;
        using var game = StartWith(Maximum, SlowFrames);
        if (isClosed)
            game.Restart(TimeSpan.FromHours(2));
        else
        {
            // Here the two hours pass while the game stays open, so no start-up code gets a chance
            // to correct the due time.
            game.Clock.UtcNow += TimeSpan.FromHours(2);
            game.ReachMap();
        }

        game.OpenTeamFor(0, 0);
        game.Tap("lb_fight");
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);
        game.Run(30);
        game.ReloadMap();
        game.Run(2);

        Assert.Equal(Maximum - fare, DataManager.Energy);
        // The period starts with the payment: about 32 seconds go by in the fight and on the map,
        // which leaves roughly 148 of 180 to wait.
        Assert.InRange(game.WaitUntil(() => DataManager.Energy == Maximum - fare + 1, 200), Period - 40, Period - 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_holds_the_next_point_back_by_one_period_at_most(bool isClosed)
    {
        using var game = StartWith(5, SlowFrames);
        game.Run(60);
        if (isClosed)
            game.Restart(-TimeSpan.FromDays(1));
        else
            game.Clock.UtcNow -= TimeSpan.FromDays(1);

        // A minute had already been served, yet a whole period is expected again; without a limit
        // the wait would last a day longer.
        Assert.InRange(game.WaitUntil(() => DataManager.Energy == 6, 400), Period - 2, Period + 1);
    }

    /// <summary>The due time is unreadable, which must count as none: the first period begins now.</summary>
    private static HeadlessGame StartWith(int energy, HeadlessOptions options)
    {
        var game = HeadlessGame.OnMap(options);
        DataManager.EnergySpawnLastTime = "soon";
        DataManager.AddEnergy(energy - DataManager.Energy);
        // Reloading the map makes the game take up the changed due time and energy.
        game.ReloadMap();
        return game;
    }
}
