using Tavrenly.Game.Battle;
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Game.Tests.Economy;
using Tavrenly.Tools;
using static Tavrenly.Game.Tests.Meta.HeroPlay;

namespace Tavrenly.Game.Tests.Tools;

public class AuditorTests
{
    private static OnlineRewardController Chain => MapController.Instance.onlineRewardController;

    // The tap is pressed in the last frame of the day and let go in the first of the next, before the chain sees the new day.
    // Food that comes from nowhere in that same first frame must still be found.
    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "Goods came or went with no payment, claim or purchase: Food +600." })]
    public void Only_a_playtime_gift_claimed_as_the_day_turns_explains_what_came_then(bool isClaimed, string[] findings)
    {
        using var game = Calendars.OnMapAt("2026-06-10 23:59:00");
        game.Tap("lb_online_reward");
        game.WaitForPopup<OnlineRewardBox>();
        GameController.Instance.TimeOnlineReward = GameController.Instance.onlineRewardDatabase.datas[0].timeOnlineReward;
        game.WaitUntil(() => Chain.state == StateOnlineReward.CanClaim);
        var auditor = new Auditor();
        auditor.Follow();

        game.SetClock("2026-06-10 23:59:59.975");
        if (isClaimed)
        {
            game.Tap("lb_claim");
        }
        else
        {
            game.Step();
            DataManager.Store.SetInt(StringHelper.FOOD, DataManager.Food + 600);
        }
        game.Run(1);

        Assert.Equal((0, isClaimed), (Chain.CurrentReward, game.TopPopup is X2RewardBox));
        Assert.Equal(findings, auditor.Findings);
    }

    /// <summary>What becomes of the spoils of a battle won as its scene ends.</summary>
    public enum Spoils { None, Granted, Doubled, Dropped }

    // The last blow lands in the frame in which the curtain of a flee has closed, so the spoils are owed and granted within one
    // commit and the saved list of owed prizes never shows them. They explain what they held, and nothing beyond it: once, as
    // they were last owed, and only for what arrived.
    [Theory]
    [InlineData(Spoils.Granted, 0, new string[0])]
    [InlineData(Spoils.Granted, 600, new[] { "Goods came or went with no payment, claim or purchase: Food +900, Materials +3, Heroes +1, Experience +7." })]
    [InlineData(Spoils.None, 600, new[] { "Goods came or went with no payment, claim or purchase: Food +600." })]
    [InlineData(Spoils.Doubled, 0, new string[0])]
    [InlineData(Spoils.Doubled, 300, new[] { "Goods came or went with no payment, claim or purchase: Food +900, Materials +6, Heroes +2, Experience +7." })]
    [InlineData(Spoils.Dropped, 0, new[] { "A reward was marked as taken, and brought nothing." })]
    public void Spoils_granted_as_a_flee_ends_the_battle_explain_what_they_held(Spoils spoils, int foodFromNowhere, string[] findings)
    {
        using var game = HeadlessGame.OnMap();
        var battle = game.EnterStage();
        game.Run(1);
        var auditor = new Auditor();
        auditor.Follow();

        game.Tap(MonkeyBot.FleeButton);
        var curtain = game.Find<SceneFade>().Node.FindAll<Fill>().Single().Node;
        game.WaitUntil(() => curtain.Alpha >= 1);
        if (spoils != Spoils.None)
            Win(battle);
        if (spoils == Spoils.Doubled)
            Singleton<BattleSpoils>.Required.Double();
        if (spoils == Spoils.Dropped)
            Singleton<BattleSpoils>.Required.Pending.Owe(null);
        DataManager.AddFood(foodFromNowhere);
        game.Step();

        Assert.Equal((Context.SceneName.MAP_SCENE, 0), (Scenes.Active, OwedPrizes.Read().Count));
        Assert.Equal(findings, auditor.Findings);
    }

    // A hero eats a copy of itself that stands, level, experience, skill and stats alike, as the hero will once it has eaten
    // it, so the roster after looks like the one before with the hero gone. A member of the team, just before the copy in the
    // roster, is told from it by its place in the team; a hero on the bench, with another between them, by where it stands;
    // one on the bench just before the copy leaves a roster that reads either way, and so as grown. A copy that vanishes
    // unfed is still named, even with the food that feeding would have cost.
    [Theory]
    [InlineData(true, false, true, new string[0])]
    [InlineData(false, true, true, new string[0])]
    [InlineData(false, false, true, new string[0])]
    [InlineData(true, false, false, new[] { "Goods came or went with no payment, claim or purchase: Food -34, Heroes -1." })]
    [InlineData(false, false, false, new[] { "Goods came or went with no payment, claim or purchase: Food -34, Heroes -1." })]
    public void A_hero_that_grows_to_stand_as_the_copy_it_eats_is_told_from_it(bool isMember, bool isApart, bool isFed, string[] findings)
    {
        using var game = HeadlessGame.OnMap();
        var member = OwnedHero.Of(OwnedHero.All[^1])!;
        Assert.True(OwnedHero.IsInTeam(member.Record));
        var eater = isMember ? member : Gain(member.Infor.ID);
        if (isApart)
            Gain(Corro);
        var food = Gain(member.Infor.ID);
        var cap = eater.MaxLevel;
        (eater.Progress.level, eater.Progress.levelSkill, food.Progress.level, food.Progress.levelSkill) =
            (cap - 2, Constants.MaxLevelSkill, cap, Constants.MaxLevelSkill);
        (food.Record.ATK, food.Record.DEF, food.Record.HP) = eater.Stats + eater.Step * 2;
        var cost = eater.RowAt(cap - 2).Cost;
        DataManager.AddFood(cost);
        DataManager.SetDataHeroes();
        game.Step();
        var auditor = new Auditor();
        auditor.Follow();

        if (isFed)
        {
            game.OpenLevelUp(eater, food);
            game.Press<UpgradeSuccessBox>("lb_feed");
            Assert.Equal(Standing(food), Standing(eater));
        }
        else
        {
            OwnedHero.All.Remove(food.Record);
            DataManager.AddFood(-cost);
            DataManager.SetDataHeroes();
            game.Step();
        }

        Assert.Equal(findings, auditor.Findings);

        static (int, int, int, int, HeroStats) Standing(OwnedHero hero) =>
            (hero.Progress.ascension, hero.Progress.level, hero.Progress.currentExp, hero.Progress.levelSkill, hero.Stats);
    }

    private static void Win(MainBattleController battle)
    {
        battle.WinBattle();
        (battle.foodReward, battle.expReward, battle.lsRewards) = (300, 7, [new(TypeItem.Compass, 3)]);
        battle.lsHeroRewards.Clear();
        battle.lsHeroRewards.Add(12);
        BattleSpoils.Secure();
    }
}
