using Tavrenly.Game.Battle;
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Game.Tests.Economy;
using Tavrenly.Tools;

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

    // The last blow lands in the frame in which the curtain of a flee has closed, so the spoils are owed and granted within one
    // commit and the saved list of owed prizes never shows them. They explain what they held, and nothing beyond it.
    [Theory]
    [InlineData(true, 0, new string[0])]
    [InlineData(true, 600, new[] { "Goods came or went with no payment, claim or purchase: Food +900, Materials +3, Heroes +1, Experience +7." })]
    [InlineData(false, 600, new[] { "Goods came or went with no payment, claim or purchase: Food +600." })]
    public void Spoils_granted_as_a_flee_ends_the_battle_explain_what_they_held(bool isWon, int foodFromNowhere, string[] findings)
    {
        using var game = HeadlessGame.OnMap();
        var battle = game.EnterStage();
        game.Run(1);
        var auditor = new Auditor();
        auditor.Follow();

        game.Tap(MonkeyBot.FleeButton);
        var curtain = game.Find<SceneFade>().Node.FindAll<Fill>().Single().Node;
        game.WaitUntil(() => curtain.Alpha >= 1);
        if (isWon)
            Win(battle);
        DataManager.AddFood(foodFromNowhere);
        game.Step();

        Assert.Equal((Context.SceneName.MAP_SCENE, 0), (Scenes.Active, OwedPrizes.Read().Count));
        Assert.Equal(findings, auditor.Findings);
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
