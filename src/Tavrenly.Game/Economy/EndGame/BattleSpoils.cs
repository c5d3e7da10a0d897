using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Economy;

/// <summary>What a won battle gives. From the moment of victory it is the player's, whether or not the end screen is reached.</summary>
public sealed class BattleSpoils : Component
{
    private readonly MainBattleController battle = MainBattleController.Instance;
    private int multiplier = 1;

    private BattleSpoils()
    {
    }

    public PendingReward Pending { get; } = PendingReward.Hold(null);

    public int Food => battle.foodReward * multiplier;

    /// <summary>The one part that is never doubled.</summary>
    public int Experience => battle.expReward;

    public IEnumerable<ItemInforData> Items => battle.lsRewards.Select(stack => new ItemInforData(stack.typeItem, stack.amount * multiplier));

    public IEnumerable<int> Heroes => Enumerable.Repeat(battle.lsHeroRewards, multiplier).SelectMany(ids => ids);

    /// <summary>Saves this battle's spoils as owed. The battle calls it as it stores the victory, so that nothing can lose them.</summary>
    public static BattleSpoils Secure()
    {
        if (Singleton<BattleSpoils>.OrNone is null)
            Singleton<BattleSpoils>.Claim(Scenes.Add(new BattleSpoils()));
        var spoils = Singleton<BattleSpoils>.Required;
        spoils.Owe();
        return spoils;
    }

    public void Double()
    {
        multiplier = 2;
        Owe();
    }

    private void Owe() =>
        Pending.Owe(new Prize(Reason.EndGameReward, [new(TypeItem.Food, Food), .. Items]) { Heroes = [.. Heroes], Experience = Experience });
}
