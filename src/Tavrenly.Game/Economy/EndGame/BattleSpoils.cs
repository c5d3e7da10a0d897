using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Economy;

/// <summary>What a won battle gives. From the moment of victory it is the player's, whether or not the end screen is reached.</summary>
public sealed class BattleSpoils : Component
{
    private readonly MainBattleController battle = MainBattleController.Instance;
    private int multiplier = 1;

    private BattleSpoils() => Pending = PendingReward.Hold(Grant);

    public PendingReward Pending { get; }

    public int Food => battle.foodReward * multiplier;

    /// <summary>The one part that is never doubled.</summary>
    public int Experience => battle.expReward;

    public IEnumerable<ItemInforData> Items => battle.lsRewards.Select(stack => new ItemInforData(stack.typeItem, stack.amount * multiplier));

    public IEnumerable<int> Heroes => Enumerable.Repeat(battle.lsHeroRewards, multiplier).SelectMany(ids => ids);

    /// <summary>This battle's spoils. The battle calls it as it stores the victory, so that a quit from then on loses nothing.</summary>
    public static BattleSpoils Secure()
    {
        if (Singleton<BattleSpoils>.OrNone is null)
            Singleton<BattleSpoils>.Claim(Scenes.Add(new BattleSpoils()));
        return Singleton<BattleSpoils>.Required;
    }

    public void Double() => multiplier = 2;

    private void Grant()
    {
        DataManager.AddFood(Food);
        DataManager.ExpPlayer = Helper.ClampedSum(DataManager.ExpPlayer, Experience);
        foreach (var id in Heroes)
            GameController.Instance.rewardDatabase.ClaimHero(id, Reason.EndGameReward);
        Rewards.Grant(Items, Reason.EndGameReward);
    }
}
