/*
 * Covers the way from the map into battle: the price in energy, the free fight for a video, teams
 * damaged in the save, and what the stage and team screens show. Most tests set DataManager or the
 * OwnedHero records directly, open the team screen with OpenTeamFor and tap a fight button;
 * success ends in the battle scene, refusal in a confirm box that leads on. Records changed in
 * memory reach the loading code only after SetDataHeroes and a restart, in that order. Hero names
 * and gains come from the HeroPlay helpers.
 */
using System.Globalization;
using Tavrenly.Game.Battle;
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;
using static Tavrenly.Game.Tests.Meta.HeroPlay;

namespace Tavrenly.Game.Tests.Meta;

public class FightTests
{
    /// <summary>
    /// The price of a fight on the first stage, written out here so that a change in the game's
    /// tables is noticed.
    /// </summary>
    private const int Cost = 3;

    /// <summary>
    /// The first row has exactly the price and must end at 0; the second could pay twice, so a
    /// double charge would show as 14 instead of 17.
    /// </summary>
    [Theory]
    [InlineData(Cost)]
    [InlineData(20)]
    public void The_road_leads_into_battle_and_a_double_click_pays_once(int energy)
    {
        using var game = HeadlessGame.OnMap();
        DataManager.AddEnergy(energy - DataManager.Energy);
        game.OpenTeamFor(province: 0, stage: 0);

        // The position is kept because the second tap has to hit the same spot whatever the first
        // one has done to the button.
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
        // Leaves 2 energy, one less than the fight costs.
        DataManager.AddEnergy(Cost - 1 - DataManager.Energy);
        game.OpenTeamFor(0, 0);

        game.Tap("lb_fight");
        game.WaitForPopup<ConfirmBox>();
        game.Tap("OK");
        game.WaitForPopup<ShopBox>();

        // No scene change may have begun, or the shop would open over a game already on its way to
        // battle.
        Assert.Equal((Cost - 1, false), (DataManager.Energy, SceneFade.IsRunning));
    }

    /// <summary>
    /// Both buttons are tried because they pay differently, one with energy and one with a video,
    /// and the check of the team has to come before either.
    /// </summary>
    [Theory]
    [InlineData("lb_fight", "left by the tables")]
    [InlineData("lb_fight_free", "left by the tables")]
    [InlineData("lb_fight", "out of the team")]
    [InlineData("lb_fight", "saved with the mark 0")]
    [InlineData("lb_fight_free", "saved with the mark 2")]
    public void A_team_without_a_hero_is_refused_before_anything_is_paid_and_led_to_the_editor(string button, string damage)
    {
        // Broken records are the point of this test, so ThrowsOnFault is switched off and the
        // refusal can be observed.
        using var game = HeadlessGame.OnMap(new HeadlessOptions { ThrowsOnFault = false });
        var owned = OwnedHero.All.Count;
        foreach (var record in OwnedHero.Team)
        {
            // The first case gives a hero an id that the tables do not hold, the second uses -1
            // for both mark and place, and the others read the last character of the text as the
            // mark, 0 or 2, neither of which is the team's mark of 1.
            _ = damage switch
            {
                "left by the tables" => record.IDHero = 999,
                "out of the team" => record.team = record.indexInTeam = -1,
                _ => record.team = int.Parse(damage[^1..], CultureInfo.InvariantCulture),
            };
        }
        // These rows test what loading makes of the marks, so the records are written out and read
        // back; the other rows stay damaged in memory.
        if (damage.StartsWith("saved", StringComparison.Ordinal))
        {
            DataManager.SetDataHeroes();
            game.Restart();
        }
        // Read only after the possible restart, so that the comparison starts from the state the
        // player sees.
        var energy = DataManager.Energy;
        game.OpenTeamFor(0, 0);

        game.Tap(button);
        game.WaitForPopup<ConfirmBox>();
        Assert.Contains(Localization.Get("lb_team_no_hero"), game.Texts);
        game.Tap("OK");
        game.WaitForPopup<EditHeroBox>();

        // The count of owned heroes shows that losing the place in the team does not cost the
        // hero.
        Assert.Equal((energy, false, false, owned), (DataManager.Energy, SceneFade.IsRunning, game.IsAdShowing, OwnedHero.All.Count));
    }

    // The first hero in the saved list to claim a place keeps it, and the team closes up behind those who leave it.
    [Theory]
    [InlineData("mark 0")]
    [InlineData("mark 2")]
    [InlineData("seven marked 1")]
    [InlineData("two in place 1")]
    [InlineData("place 5")]
    [InlineData("place -1")]
    public void A_team_saved_as_the_game_never_writes_it_keeps_five_in_their_places_and_the_screens_the_editor_and_the_battle_agree(string damage)
    {
        using var game = HeadlessGame.OnMap();
        var five = OwnedHero.Team;
        var (field, number) = (damage.Split(' ')[0], int.Parse(damage.Split(' ')[^1], CultureInfo.InvariantCulture));
        // Lists who must lose the place. Heroes gained here come later in the saved list than the
        // original five, so they lose: the two extra ones beyond the fifth place, or the one
        // claiming place 1 a second time. In the remaining cases it is the third member, whose own
        // record is damaged below.
        List<DataHeroInInventory> benched = field switch
        {
            "seven" => [Join(Brannoc, place: 5), Join(Bramwell, place: 6)],
            "two" => [Join(Brannoc, place: 1)],
            _ => [five[2]],
        };
        if (field == "mark")
            five[2].team = number;
        else if (field == "place")
            five[2].indexInTeam = number;
        var owned = OwnedHero.All.Count;
        // Ids are kept instead of records because the restart loads the heroes anew. Their order
        // is that of the expected places.
        var kept = five.Except(benched).Select(record => record.IDHero).ToList();
        DataManager.SetDataHeroes();
        game.Restart();

        // The hero table is indexed by id here, which holds only as long as each hero's position
        // in the list equals its id.
        var names = kept.ConvertAll(id => GameController.Instance.heroesDatabase.lsHeroes[id].name);
        var power = kept.Sum(id => Utilities.GetHeroPower(OwnedHero.All.First(record => record.IDHero == id)));
        game.OpenTeamFor(0, 0);
        Assert.All(names, name => Assert.Contains(name, game.Texts));
        Assert.All(benched, hero => Assert.DoesNotContain(GameController.Instance.heroesDatabase.lsHeroes[hero.IDHero].name, game.Texts));
        Assert.Contains($"{power}", game.Texts);

        game.Tap("lb_change_team");
        game.WaitForPopup<EditHeroBox>();
        // The free places are at the end: if the third of five leaves, the slots show four names
        // and then one null, not a gap in the middle.
        Assert.Equal([.. names, .. Enumerable.Repeat<string?>(null, DataHeroes.TeamSize - names.Count)], game.Slots.Select(slot => slot.Hero?.Infor.name));
        game.Tap("lb_swap_done");
        game.WaitForPopup<EditTeamBox>();
        game.Tap("lb_fight");
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);

        Assert.Equal(names, MainBattleController.Instance.lsHeroPlayer.Select(hero => hero.Infor.name));
        var saved = DataManager.GetDataHeroes().lsDataTeamPlayers;
        Assert.Equal(owned, saved.Count);
        // The index in the kept list is the expected place, so places must run from 0 without gaps
        // and each mark must be 1.
        Assert.Equal(kept.Select((id, place) => (id, 1, place)), saved.Where(OwnedHero.IsInTeam).Select(hero => (hero.IDHero, hero.team, hero.indexInTeam)));
        // A benched hero is saved with -1 for both mark and place, whatever odd number it was
        // loaded with.
        Assert.All(benched, hero => Assert.Contains(saved, record => (record.IDHero, record.team, record.indexInTeam) == (hero.IDHero, -1, -1)));
        // One log line per hero that leaves; a repair that ran again on later screens and logged
        // again would raise the count.
        Assert.Equal(benched.Count, game.Log.Lines.Count(line => line.EndsWith("It leaves the team and stays owned.", StringComparison.Ordinal)));

        static DataHeroInInventory Join(int id, int place)
        {
            // Writes mark and place straight into the record, because the editor would not create
            // such a team.
            var hero = Gain(id).Record;
            (hero.team, hero.indexInTeam) = (OwnedHero.TeamMark, place);
            return hero;
        }
    }

    [Fact]
    public void An_empty_place_before_the_fight_shows_no_hero_tag_power_or_level()
    {
        using var game = HeadlessGame.OnMap();
        // A mark of 0 takes the last member out when the save is loaded, which leaves place 4
        // empty and the others where they were.
        OwnedHero.Team[^1].team = 0;
        DataManager.SetDataHeroes();
        game.Restart();

        var cards = game.OpenTeamFor(0, 0).Node.FindAll<InforHeroTroopElement>().ToList();

        Assert.Equal(DataHeroes.TeamSize, cards.Count);
        Assert.All(cards[..^1], card => Assert.Contains("lvl 1", HeadlessGame.TextsIn(card)));
        // The card itself must remain, since five are counted above, but without any text; the
        // power icon is checked separately because it is an image.
        Assert.Empty(HeadlessGame.TextsIn(cards[^1]));
        Assert.DoesNotContain(cards[^1].Node.FindAll<Image>(), image => image.Sprite?.Key.Contains("icons/power", StringComparison.Ordinal) == true);
    }

    [Fact]
    public void A_whole_video_buys_a_fight_and_then_the_button_rests_for_five_minutes()
    {
        using var game = HeadlessGame.OnMap();
        var team = game.OpenTeamFor(0, 0);
        game.Tap("lb_fight_free");
        // A video broken off early earns nothing: the player is back on the same team box and no
        // battle starts.
        game.CloseAdEarly();
        game.Run(2);
        Assert.Same(team, game.TopPopup);

        game.Tap("lb_fight_free");
        game.WatchAd();
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);
        // The energy is still at its starting 20, so the video was the whole payment.
        Assert.Equal(20, DataManager.Energy);

        // Four and a half of the five minutes pass while the game is closed. Half a minute is
        // left, less what the start and the walk to the screen take, hence 15 to 30 seconds.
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

        // Measured against the old end time, the rest would now last more than a day; it has to be
        // cut to the usual five minutes.
        game.Restart(-TimeSpan.FromDays(1));
        game.OpenTeamFor(0, 0);
        Assert.Contains(game.Texts, text => text.StartsWith("05:", StringComparison.Ordinal) || text.StartsWith("04:5", StringComparison.Ordinal));

        // After four more minutes about one is left, which shows that the shortened rest really
        // runs down and does not begin again at each start.
        game.Restart(TimeSpan.FromMinutes(4));
        game.OpenTeamFor(0, 0);
        var button = game.FindButton("lb_fight_free")!;
        Assert.InRange(game.WaitUntil(() => button.Interactable, 90), 40, 62);
    }

    [Fact]
    public void A_change_of_team_shows_on_the_fight_screen()
    {
        using var game = HeadlessGame.OnMap();
        GameController.Instance.rewardDatabase.ClaimHero(Brannoc, Reason.Ads);
        game.OpenTeamFor(0, 0);

        game.Tap("lb_change_team");
        var editor = game.WaitForPopup<EditHeroBox>().Node;
        // Hero 0 can have more than one card in the editor, so the one that a tap can really reach
        // is chosen.
        game.Tap(editor.FindAll<InforHeroElement>().First(card => card.dataHero?.IDHero == 0 && HeadlessGame.CanReach(card)));
        // Gives the editor half a second to settle before the next card is looked up and tapped.
        game.Run(0.5);
        game.Tap(editor.FindAll<InforHeroElement>().First(card => card.dataHero?.IDHero == Brannoc));
        // Leaving with Back, without the done button, must keep the change as well.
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
        // The unlocked map was set behind the screen's back, so the map is loaded again before its
        // stages are opened.
        game.ReloadMap();
        game.ReachMap();
        var zone = GameController.Instance.mapsDatabase.maps[NameZone.Province_I];
        var last = zone.CountAllStage() - 1;

        // Going from the last stage to the first would reveal enemies or rewards left over from
        // the previous drawing, and opening the first twice would reveal doubled ones.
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

        // Plain enemies keep their order among themselves, 0, 1, 2, then comes the mini boss 5 and
        // last the boss 9, wherever they stood in the waves. This is a pure function, so no game
        // is started.
        var shown = StageInforBox.InOrderShown(waves).Select(enemy => enemy.iDEnemy);

        Assert.Equal([0, 1, 2, 5, 9], shown);
    }
}
