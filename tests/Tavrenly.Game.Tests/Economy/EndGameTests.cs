/*
 * Plays battles to victory or defeat and checks what the player owns afterwards, whichever way the
 * end screen is left. Win puts fixed spoils in place and returns at once, so a test that needs the
 * end screen waits for it; Fall brings all heroes to zero health and itself waits for the defeat
 * box. Videos, gems and moves of the clock then decide which ways on are offered.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Economy;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class EndGameTests
{
    private const int Food = 300;
    private const int Experience = 7;
    private const int HeroId = 12;

    private static GameController Root => GameController.Instance;

    /// <summary>
    /// Reads the live data at each use. Taken after a restart, it shows what the save has kept.
    /// </summary>
    private static (int Food, int Experience, int Heroes, int Compasses) Owned => (
        DataManager.Food,
        DataManager.ExpPlayer,
        Root.dataHeroes.lsDataTeamPlayers.Count(hero => hero.IDHero == HeroId),
        Root.dataItems.AmountOf(TypeItem.Compass));

    /// <summary>
    /// The words in each case steer the test: "video", "crash", "quit" and "before the screen" are
    /// searched for in the text, so a new case has to be worded with them. The number is how many
    /// times the spoils are paid.
    /// </summary>
    [Theory]
    [InlineData("next", 1)]
    [InlineData("quit before the screen", 1)]
    [InlineData("crash before the screen", 1)]
    [InlineData("quit", 1)]
    [InlineData("quit during the fade", 1)]
    [InlineData("skip the video", 1)]
    [InlineData("watch the video", 2)]
    [InlineData("watch the video and quit", 2)]
    [InlineData("watch the video and crash", 2)]
    public void A_victory_pays_once_however_it_is_left(string wayOut, int times)
    {
        using var game = HeadlessGame.OnMap();
        var food = DataManager.Food;
        Win(game);
        if (!wayOut.Contains("before the screen"))
            game.WaitForEndScreen<EndGameBox>();

        if (wayOut.Contains("video"))
        {
            game.DoubleTap("lb_spoils_double");
            if (times == 2)
                game.WatchAd();
            else
                game.CloseAdEarly();
            game.Run(1.1);
            // Only a video closed early leaves the button for another try. Doubling shows the hero
            // as two cards and the compasses as x6, while the experience stays 7.
            Assert.Equal(times == 1, game.FindButton("lb_spoils_double") is not null);
            Assert.Equal(times, game.FindAll<HeroRewardItem>().Count());
            Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { $"{Food * times}", $"{Experience}", $"x{3 * times}" });
        }
        if (wayOut == "quit during the fade")
            game.Tap("lb_next");
        if (wayOut.Contains("crash"))
        {
            game.Crash();
        }
        else if (!wayOut.Contains("quit"))
        {
            // Going back and tapping twice must neither pay again nor keep the player from the
            // map.
            game.Back();
            game.DoubleTap("lb_next");
            game.WaitForScene(Context.SceneName.MAP_SCENE);
        }

        // The plain quit cases have no step of their own above; this restart is what ends them.
        game.Restart();
        Assert.Equal((food + Food * times, Experience, times, 3 * times), Owned);
    }

    /// <summary>
    /// Some seconds have passed since the video by the time the text is read, so 3 minutes show as
    /// "02:" and 75 as "1:14:".
    /// </summary>
    [Theory]
    [InlineData(3, "02:")]
    [InlineData(75, "1:14:")]
    public void Doubling_rests_for_its_minutes_and_counts_down_to_being_ready(int delayMinutes, string shown)
    {
        using var game = HeadlessGame.OnMap();
        game.Configure($$"""{ "time_delay_x2_reward_end_game": {{delayMinutes}} }""");
        Win(game);
        game.WaitForEndScreen<EndGameBox>();
        game.Tap("lb_spoils_double");
        game.WatchAd();
        var ready = game.Clock.UtcNow.AddMinutes(delayMinutes);
        game.Tap("lb_next");
        game.ReachMap();

        Win(game);
        game.WaitForEndScreen<EndGameBox>();
        game.Tap("lb_spoils_double");
        Assert.False(game.IsAdShowing);
        Assert.Contains(game.Texts, text => text.StartsWith(shown, StringComparison.Ordinal));

        game.Clock.UtcNow = ready;
        // A little over a second lets a countdown that refreshes once a second notice the moved
        // clock.
        game.Run(1.1);
        game.Tap("lb_spoils_double");
        Assert.True(game.IsAdShowing);
    }

    [Fact]
    public void A_video_revives_with_half_of_the_base_health_and_then_only_gems_do_with_all_of_it()
    {
        using var game = HeadlessGame.OnMap();
        // Gems for two revivals show both that the video costs none and that a double tap pays for
        // just one.
        DataManager.AddGem(2 * DefeatBox.GemReplay);
        var battle = game.EnterStage();

        Fall(game, battle);
        game.Tap("lb_revive_video");
        game.CloseAdEarly();
        Assert.IsType<DefeatBox>(game.TopPopup);
        game.Run(1);
        game.DoubleTap("lb_revive_video");
        game.WatchAd();
        AssertRevived(0.5f, gemsLeft: 2 * DefeatBox.GemReplay);

        // Five minutes outlast the three-minute rest of the video, so the button is missing
        // because this battle has already used it.
        game.Clock.UtcNow += TimeSpan.FromMinutes(5);
        Fall(game, battle);
        Assert.Null(game.FindButton("lb_revive_video"));
        game.DoubleTap("lb_revive_gems");
        AssertRevived(1, gemsLeft: DefeatBox.GemReplay);

        void AssertRevived(float share, int gemsLeft)
        {
            Assert.Equal((null, BattleOutcome.Undecided, gemsLeft), (game.TopPopup, battle.Outcome, DataManager.Gem));
            Assert.All(battle.lsHeroPlayer, hero => Assert.Equal(hero.Infor.HP * share, hero.CurrentHP, tolerance: 1));
        }
    }

    /// <summary>
    /// In Berlin the wall clock jumps an hour ahead during the wait, which would end a rest
    /// measured in local time too early. In the other case the clock goes back a whole day, which
    /// must not stretch the rest to a day.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", 0)]
    [InlineData("UTC", -24 * 60)]
    public void The_video_revive_rests_three_minutes_of_real_time_whatever_the_wall_clock_does(string zone, double clockShiftMinutes)
    {
        // Summer time begins a minute and a half in, at 01:00 UTC.
        using var game = HeadlessGame.OnMap(new()
        {
            Zone = TimeZoneInfo.FindSystemTimeZoneById(zone),
            UtcStart = new DateTime(2026, 3, 29, 0, 58, 30, DateTimeKind.Utc),
        });
        Fall(game, game.EnterStage());
        game.Tap("lb_revive_video");
        game.WatchAd();
        game.Clock.UtcNow += TimeSpan.FromMinutes(clockShiftMinutes);

        // The waits add up: the second visit comes at least 4.6 minutes after the video, not 3.1.
        foreach (var (minutesLater, isOffered) in new[] { (1.5, false), (3.1, true) })
        {
            game.ReloadMap();
            game.Clock.UtcNow += TimeSpan.FromMinutes(minutesLater);
            Fall(game, game.EnterStage());
            Assert.Equal(isOffered, game.FindButton("lb_revive_video") is not null);
        }
    }

    [Fact]
    public void Without_the_gems_the_shop_opens_over_the_defeat_and_the_way_on_is_the_map()
    {
        using var game = HeadlessGame.OnMap();
        DataManager.AddGem(DefeatBox.GemReplay - 1);
        // Marks a revival video as just watched, so that its button is resting and gems are the
        // one way to revive.
        DataManager.TimeShowVideoRespawn = Time.Now;
        var before = Owned;
        Fall(game, game.EnterStage());
        Assert.Null(game.FindButton("lb_revive_video"));

        game.Tap("lb_revive_gems");
        game.WaitForPopup<ConfirmBox>();
        game.Tap("OK");
        var shop = game.WaitForPopup<ShopBox>();
        Assert.Equal(ShopBox.TabGem, shop.CurrentTab);
        game.Tap(shop.Node.FindAll<CloseButton>().Single());
        game.Back();
        game.DoubleTap("lb_next");

        game.WaitForScene(Context.SceneName.MAP_SCENE);
        Assert.Equal((before, DefeatBox.GemReplay - 1), (Owned, DataManager.Gem));
    }

    internal static void Win(HeadlessGame game)
    {
        var battle = game.EnterStage();
        // The spoils are overwritten after the victory and before Secure, so that Secure works on
        // known amounts.
        battle.WinBattle();
        (battle.foodReward, battle.expReward, battle.lsRewards) = (Food, Experience, [new(TypeItem.Compass, 3)]);
        battle.lsHeroRewards.Clear();
        battle.lsHeroRewards.Add(HeroId);
        BattleSpoils.Secure();
    }

    internal static void Fall(HeadlessGame game, MainBattleController battle)
    {
        foreach (var hero in battle.lsHeroPlayer)
            hero.currentHP = 0;
        // Health is written straight to the field, so the check for defeat is called by hand.
        battle.CheckLoseBattle();
        game.WaitForEndScreen<DefeatBox>();
    }
}
