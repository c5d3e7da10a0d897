/*
 * Follows one hero through the game in a single run: summoned, fed to its cap, ascended, placed in
 * the team, and found in battle after a restart with the same progress. The steps build on one
 * another, so their order cannot be changed. Its value lies in the joins between screens; the
 * finer rules of each are tested in their own classes.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Meta;
using Tavrenly.Game.Tests.Economy;
using Tavrenly.Tools;
using static Tavrenly.Game.Tests.Meta.HeroPlay;

namespace Tavrenly.Game.Tests.Meta;

public class HeroJourneyTests
{
    [Fact]
    public void A_summoned_hero_is_levelled_to_its_cap_ascended_and_put_in_the_team_and_fights_so_after_a_restart()
    {
        using var game = HeadlessGame.OnMap();
        game.Press<SummonBox>("lb_menu_summon");
        game.Tap("lb_summon_common");
        game.Tap("lb_summon_free");
        game.Collect();
        // The summon may leave a varying number of popups open, so they are closed until the map
        // is free.
        while (game.TopPopup is not null)
            game.Leave();

        // The starting heroes are all in the team, so the single one outside it must be the
        // summoned hero.
        var hero = OwnedHero.Of(Assert.Single(OwnedHero.All, record => !OwnedHero.IsInTeam(record)))!;
        var spare = new Queue<OwnedHero>(Gain(EmberOwlet, 20));
        DataManager.AddFood(10_000);

        game.OpenLevelUp(hero);
        // One trainer is fed per round, and the screen is entered again through the result each
        // time. If 20 trainers do not suffice, Dequeue throws and the test stops instead of
        // looping.
        while (hero.CanLevelUp)
        {
            game.Tap(game.CardOf(spare.Dequeue()));
            game.Press<UpgradeSuccessBox>("lb_feed");
            game.Press<LevelUpHeroBox>("lb_result_confirm");
        }
        // Levels 2 up to the cap give one step each and the ascension gives three: a cap of 30
        // makes 32. It is computed before the ascension, which sets the level back to 1.
        var steps = hero.MaxLevel - 1 + 3;
        game.Leave();

        AffordAscension(hero);
        game.Press<AscensionHeroBox>("lb_hero_ascend");
        game.Press<UpgradeSuccessBox>("lb_hero_ascend");
        game.Press<HeroInforBox>("lb_result_confirm");
        Assert.Equal(hero.Infor.ATK + steps * hero.Step.ATK, hero.Record.ATK, tolerance: 0.01f);
        Assert.Contains($"{(int)hero.Record.HP}", game.Texts);
        game.Leave();

        game.Press<EditHeroBox>("lb_roster_edit_team");
        // Slot 1 is the second place, and so the hero is later expected as the second fighter from
        // the left.
        game.Tap(game.Slots[1]);
        game.Tap(game.CardOf(hero));
        game.Tap("lb_swap_done");

        game.Restart();
        game.OpenTeamFor(province: 0, stage: 0);
        game.Tap("lb_fight");
        game.WaitForScene(Context.SceneName.BATTLE_SCENE);
        game.WaitForMove();
        var fighter = game.FindAll<Hero>().OrderBy(member => member.Node.Position.X).ElementAt(1);
        var fielded = OwnedHero.Of(fighter.DataHeroInInventory)!;
        var troop = GameController.Instance.troopsDatabase.GetTroopByID(hero.Infor.IDTroop)!;
        Assert.Equal((hero.Infor.ID, 2, hero.Progress.levelSkill), (fielded.Infor.ID, fielded.Progress.ascension, fielded.Progress.levelSkill));
        var (attack, defence, health) = hero.Stats;
        // The troop's values are shares of the hero's own stats: an attack of 100 with a share of
        // 0.1 fights with 110.
        var withTroop = (attack + attack * troop.ATK, defence + defence * troop.DEF, health + health * troop.HP);
        Assert.Equal(withTroop, (fighter.ATK, fighter.DEF, fighter.HP));
    }
}
