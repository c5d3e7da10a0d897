/*
 * Drives a headless game through starts, restarts, quits and kills, and checks what then holds in
 * memory, on the screen and in the save. Root and Heroes read through the static
 * GameController.Instance on each use, so after a restart they show the new controller and its
 * lists. The tests mostly go to the map, change state through DataManager or the root, start again
 * and compare. A test that opens or replaces the save file itself must first end the game with
 * Quit or Kill, because a running game holds its save alone.
 */
using Tavrenly.LocalServices;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees a game that
    /// another one has changed.
    /// </summary>
    private readonly HeadlessGame game = new();

    private static GameController Root => GameController.Instance;

    private static List<DataHeroInInventory> Heroes => Root.dataHeroes.lsDataTeamPlayers;

    private string SavePath => Path.Combine(game.DataDir, LocalGame.SaveFile);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_heroes_that_have_never_grown_take_their_stats_from_the_tables()
    {
        game.ReachMap();
        // Level 2 or ascension 2 is enough to count as grown. The first hero keeps its beginnings,
        // so only its 777 gives way to the table's ATK on the next start.
        Heroes[1].BaseHeroInfor.level = 2;
        Heroes[2].BaseHeroInfor.ascension = 2;
        Heroes.ForEach(hero => hero.ATK = 777);
        DataManager.SetDataHeroes();

        game.Restart();

        Assert.Equal([Root.heroesDatabase.lsHeroes[0].ATK, 777, 777], Heroes.Take(3).Select(hero => hero.ATK));
    }

    [Fact]
    public void A_hero_without_a_definition_stays_in_the_save_and_out_of_play()
    {
        game.ReachMap();
        Heroes.Add(new DataHeroInInventory { IDHero = 999 });
        DataManager.SetDataHeroes();

        game.Restart();
        // Claiming a hero changes the list while the unknown one is out of play, so the last check
        // also covers a save made after the hero was left out.
        Root.rewardDatabase.ClaimHero(0, Reason.CommonSummon);

        Assert.DoesNotContain(Heroes, hero => hero.IDHero == 999);
        Assert.Single(DataManager.GetDataHeroes().lsDataTeamPlayers, hero => hero.IDHero == 999);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(24, 0)]
    public void A_start_trims_the_energy_and_on_a_new_day_clears_the_video_count(int hoursAway, int videos)
    {
        game.ReachMap();
        // The gain stops at 100 instead of overflowing. The restart then trims that to the maximum
        // for level 1.
        DataManager.AddEnergy(int.MaxValue);
        (DataManager.CountShowVideoRewardHome, DataManager.TimeShowVideoRewardHome) = (3, Time.Now);
        Assert.Equal(100, DataManager.Energy);

        // One hour stays within the same date and the count of 3 survives; 24 hours reach the next
        // date and it drops to 0.
        game.Restart(TimeSpan.FromHours(hoursAway));

        Assert.Equal((Root.playerLevelDatabase.GetCurrentMaxEnergy(1), videos), (DataManager.Energy, DataManager.CountShowVideoRewardHome));
        Assert.Equal(videos == 0, Root.IsOverDay());
    }

    [Fact]
    public void Currencies_clamp_at_both_ends_and_handlers_end_with_their_scene()
    {
        game.Step();
        // If this handler outlived the entry scene, the gem change made on the map below would
        // call it and fail the test.
        GameUtils.AddHandler<HomeMessages.GemMessage>(_ => Assert.Fail("A handler of the entry scene was called on the map."));
        game.ReachMap();
        var amounts = new List<int>();
        GameUtils.AddHandler<HomeMessages.GemMessage>(message => amounts.Add(message.amount));

        DataManager.AddFood(int.MaxValue);
        // With isUpdateUI off no message goes out, so the 30 must be missing from the amounts. The
        // next call reports the -5000 it was asked for, although the balance stops at 0.
        DataManager.AddGem(30, isUpdateUI: false);
        DataManager.AddGem(-5000);
        game.Step();

        Assert.Equal((int.MaxValue, 0), (DataManager.Food, DataManager.Gem));
        Assert.Equal([-5000], amounts);
    }

    [Fact]
    public void Without_network_the_game_warns_and_stays_on_the_entry_scene()
    {
        game.Device.HasNetwork = false;

        game.WaitForPopup<ConfirmBox>();
        Assert.Contains(Localization.Get("lb_connect_fail"), game.Texts);
        game.Back();
        // Five more seconds give a scene change or a second popup the time to appear, if there
        // were one.
        game.Run(5);

        Assert.Equal(("mainGame", null), (Scenes.Active, game.TopPopup));
    }

    [Fact]
    public void A_second_root_controller_removes_itself()
    {
        game.ReachMap();
        var first = Root;

        // The second controller gets the same tables and clients as the first. The login line
        // found just once in the log shows that it did not log in again before it went.
        var second = Scenes.Keep(new GameController(first.Tables, game.Game.Clients.All));
        game.Run(1);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Root);
        Assert.Single(game.Log.Lines, "Congratulations, OnLoginSuccess !!!");
    }

    [Fact]
    public void A_disk_that_refuses_saves_is_reported_once_and_nothing_is_sent_until_it_takes_them()
    {
        game.ReachMap();
        game.Quit();

        // The game holds its save alone, so the disk is told beforehand what it will refuse.
        using (var saboteur = Database.Open(SavePath, _ => { }, out _))
            saboteur.Run("CREATE TRIGGER full BEFORE INSERT ON settings WHEN NEW.key = 'FOOD' AND NEW.value IN (1001, 1002) BEGIN SELECT RAISE(ABORT, 'full'); END");
        game.Start();
        game.ReachMap();
        // The version moves when data is sent, so an unchanged value later means that nothing went
        // out.
        var version = DataManager.Dataversion;

        // The food starts at 1000. The first two additions make 1001 and 1002, which the trigger
        // refuses, and the third makes 1003, which it lets through.
        DataManager.AddFood(1);
        game.WaitForPopup<ConfirmBox>();
        game.Back();
        DataManager.AddFood(1);
        game.Run(3);
        Assert.Equal((null, version), (game.TopPopup, DataManager.Dataversion));

        DataManager.AddFood(1);
        game.WaitUntil(() => DataManager.Dataversion != version);
        game.Quit();
        using var disk = Database.Open(SavePath, _ => { }, out _);
        Assert.Equal(1003L, disk.Run("SELECT value FROM settings WHERE key = 'FOOD'"));
    }

    [Fact]
    public void Playtime_reaches_the_disk_every_few_seconds_when_nothing_else_is_saved()
    {
        game.ReachMap();
        // An empty scene saves nothing of its own, which leaves the periodic save as the way for
        // playtime to reach the disk.
        Scenes.Register("Empty", () => new Node());
        Scenes.Load("Empty");
        game.Run(60);
        var played = Root.TimeOnlineReward;
        // A kill, unlike a quit, gives no chance to save on the way out, so the disk may lag by up
        // to one saving interval.
        game.Kill();

        using var disk = new KeyValueStore(SavePath);
        Assert.InRange(disk.GetFloat(StringHelper.TIME_ONLINED_REWARD), played - GameController.PlaytimeSavedEvery, played);
    }

    [Fact]
    public void Bad_content_stops_the_start_with_every_fault_and_leaves_the_save_alone()
    {
        game.Kill();
        File.WriteAllText(SavePath, "would be set aside if it were opened");
        var content = Directory.CreateDirectory(Path.Combine(game.DataDir, "content", "tables")).Parent!.FullName;
        // Here lsHeroes is a number where a collection belongs, and no settings.json is written
        // beside it. The message must name both faults, so checking may not stop at the first.
        File.WriteAllText(Path.Combine(content, "tables", "heroes.json"), """{ "lsHeroes": 5 }""");
        var options = new LocalGameOptions { DataDir = game.DataDir, Content = new(content), Device = game.Device, Clock = game.Clock, Seed = 1 };

        var refusal = Assert.Throws<InvalidDataException>(() => new LocalGame(options));

        Assert.Contains("tables/heroes.json: lsHeroes", refusal.Message);
        Assert.Contains("settings.json", refusal.Message);
        Assert.StartsWith("would be", File.ReadAllText(SavePath));
    }

    [Fact]
    public void The_root_and_its_services_allocate_nothing_in_an_idle_frame()
    {
        game.ReachMap();
        Scenes.Register("Empty", () => new Node());
        Scenes.Load("Empty");
        // Two seconds let the scene change and the work of the first frames finish before
        // allocation is measured over 200 frames at 60 a second.
        game.Run(2);

        Assert.Equal(0, game.BytesAllocatedRunning(200.0 / 60));
    }
}
