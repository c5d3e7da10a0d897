using System.Globalization;
using Tavrenly.Game.Battle;
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Meta;

public class FightTests
{
    private const int Cost = 3;

    [Theory]
    [InlineData(Cost)]
    [InlineData(20)]
    public void The_road_leads_into_battle_and_a_double_click_pays_once(int energy)
    {
        using var game = HeadlessGame.OnMap();
        DataManager.AddEnergy(energy - DataManager.Energy);
        game.OpenTeamFor(province: 0, stage: 0);

        var fight = game.FindButton("lb_fight")!.Node.Position;
        game.TapAt(fight);
        game.TapAt(fight);
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);

        Assert.Equal(energy - Cost, DataManager.Energy);
    }

    [Fact]
    public void Too_little_energy_costs_nothing_and_leads_to_the_shop()
    {
        using var game = HeadlessGame.OnMap();
        DataManager.AddEnergy(Cost - 1 - DataManager.Energy);
        game.OpenTeamFor(0, 0);

        game.Tap("lb_fight");
        game.WaitForPopup<ConfirmBox>();
        game.Tap("OK");
        game.WaitForPopup<ShopBox>();

        Assert.Equal((Cost - 1, false), (DataManager.Energy, SceneFade.IsRunning));
    }

    [Theory]
    [InlineData("lb_fight", "left by the tables")]
    [InlineData("lb_fight_free", "left by the tables")]
    [InlineData("lb_fight", "out of the team")]
    [InlineData("lb_fight", "saved with the mark 0")]
    [InlineData("lb_fight_free", "saved with the mark 2")]
    public void A_team_without_a_hero_is_refused_before_anything_is_paid_and_led_to_the_editor(string button, string damage)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { ThrowsOnFault = false });
        var owned = OwnedHero.All.Count;
        foreach (var record in OwnedHero.Team)
        {
            _ = damage switch
            {
                "left by the tables" => record.IDHero = 999,
                "out of the team" => record.team = record.indexInTeam = -1,
                _ => record.team = int.Parse(damage[^1..], CultureInfo.InvariantCulture),
            };
        }
        if (damage.StartsWith("saved", StringComparison.Ordinal))
        {
            DataManager.SetDataHeroes();
            game.Restart();
        }
        var energy = DataManager.Energy;
        game.OpenTeamFor(0, 0);

        game.Tap(button);
        game.WaitForPopup<ConfirmBox>();
        Assert.Contains(Localization.Get("lb_team_no_hero"), game.Texts);
        game.Tap("OK");
        game.WaitForPopup<EditHeroBox>();

        Assert.Equal((energy, false, false, owned), (DataManager.Energy, SceneFade.IsRunning, game.IsAdShowing, OwnedHero.All.Count));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_member_saved_with_a_mark_that_the_game_never_writes_waits_on_the_bench_and_the_battle_fields_the_team_shown(int mark)
    {
        using var game = HeadlessGame.OnMap();
        var (owned, benched) = (OwnedHero.All.Count, OwnedHero.Team[2].IDHero);
        OwnedHero.Team[2].team = mark;
        DataManager.SetDataHeroes();
        game.Restart();

        game.OpenTeamFor(0, 0);
        var shown = OwnedHero.Team.ConvertAll(record => OwnedHero.Of(record)!.Infor.name);
        Assert.DoesNotContain(GameController.Instance.heroesDatabase.lsHeroes[benched].name, game.Texts);
        Assert.Contains($"{OwnedHero.Team.Sum(Utilities.GetHeroPower)}", game.Texts);
        game.Tap("lb_fight");
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);

        Assert.Equal(shown, MainBattleController.Instance.lsHeroPlayer.Select(hero => hero.Infor.name));
        Assert.Equal(owned, OwnedHero.All.Count);
        Assert.Contains(DataManager.GetDataHeroes().lsDataTeamPlayers, hero => (hero.IDHero, hero.team, hero.indexInTeam) == (benched, -1, -1));
    }

    [Fact]
    public void A_whole_video_buys_a_fight_and_then_the_button_rests_for_five_minutes()
    {
        using var game = HeadlessGame.OnMap();
        var team = game.OpenTeamFor(0, 0);
        game.Tap("lb_fight_free");
        game.CloseAdEarly();
        game.Run(2);
        Assert.Same(team, game.TopPopup);

        game.Tap("lb_fight_free");
        game.WatchAd();
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);
        Assert.Equal(20, DataManager.Energy);

        game.Restart(TimeSpan.FromMinutes(4.5));
        game.OpenTeamFor(0, 0);
        var button = game.FindButton("lb_fight_free")!;
        Assert.Contains(game.Texts, text => text.StartsWith("00:"));
        Assert.InRange(game.WaitUntil(() => button.Interactable), 15, 30);
    }

    [Fact]
    public void A_clock_set_back_makes_the_free_fight_rest_no_longer()
    {
        using var game = HeadlessGame.OnMap();
        game.OpenTeamFor(0, 0);
        game.Tap("lb_fight_free");
        game.WatchAd();
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);

        game.Restart(-TimeSpan.FromDays(1));
        game.OpenTeamFor(0, 0);
        Assert.Contains(game.Texts, text => text.StartsWith("05:", StringComparison.Ordinal) || text.StartsWith("04:5", StringComparison.Ordinal));

        game.Restart(TimeSpan.FromMinutes(4));
        game.OpenTeamFor(0, 0);
        var button = game.FindButton("lb_fight_free")!;
        Assert.InRange(game.WaitUntil(() => button.Interactable, 90), 40, 62);
    }

    [Fact]
    public void A_change_of_team_shows_on_the_fight_screen()
    {
        const int Brannoc = 17;
        using var game = HeadlessGame.OnMap();
        GameController.Instance.rewardDatabase.ClaimHero(Brannoc, Reason.Ads);
        game.OpenTeamFor(0, 0);

        game.Tap("lb_change_team");
        var editor = game.WaitForPopup<EditHeroBox>().Node;
        game.Tap(editor.FindAll<InforHeroElement>().First(card => card.dataHero?.IDHero == 0 && HeadlessGame.CanReach(card)));
        game.Run(0.5);
        game.Tap(editor.FindAll<InforHeroElement>().First(card => card.dataHero?.IDHero == Brannoc));
        game.Back();
        game.WaitForPopup<EditTeamBox>();

        Assert.Contains("Brannoc", game.Texts);
        Assert.DoesNotContain("Pipkin", game.Texts);
        Assert.Contains($"{OwnedHero.Team.Sum(Utilities.GetHeroPower)}", game.Texts);
    }

    [Fact]
    public void The_stage_box_redraws_for_each_stage_with_the_boss_last()
    {
        using var game = HeadlessGame.OnMap();
        DataManager.MapUnlocked = 1;
        game.ReloadMap();
        game.ReachMap();
        var zone = GameController.Instance.mapsDatabase.maps[NameZone.Province_I];
        var last = zone.CountAllStage() - 1;

        foreach (var stage in (int[])[last, 0, 0])
        {
            var box = game.OpenStage(0, stage).Node;
            var enemies = box.FindAll<EnemyElementStageBox>().ToList();

            Assert.Equal(zone.stages[stage].lsEnemyInStage().Count, enemies.Count);
            Assert.Equal(stage == last, HeadlessGame.TextsIn(enemies[^1]).Contains("Boss"));
            Assert.Equal(zone.rewards.Values, box.FindAll<Item>().Select(item => item.ItemInforData));
            game.Back();
        }
    }

    [Fact]
    public void A_boss_met_before_the_last_wave_still_stands_at_the_end_of_the_row()
    {
        BaseEnemyInforInWave Enemy(int id, TypeEnemy type = TypeEnemy.Enemy) => new() { iDEnemy = id, element = Elements.Fire, typeEnemy = type };
        List<BaseEnemyInforInWave> waves = [Enemy(0), Enemy(5, TypeEnemy.MiniBoss), Enemy(1), Enemy(9, TypeEnemy.Boss), Enemy(2)];

        var shown = StageInforBox.InOrderShown(waves).Select(enemy => enemy.iDEnemy);

        Assert.Equal([0, 1, 2, 5, 9], shown);
    }
}
