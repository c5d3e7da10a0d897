namespace Tavrenly.Game.Economy;

/// <summary>What a reward consists of, in a form that can be saved. It holds no random kinds.</summary>
public sealed record Prize(Reason Reason, IReadOnlyList<ItemInforData> Items)
{
    /// <summary>By their ids.</summary>
    public IReadOnlyList<int> Heroes { get; init; } = [];

    public int Experience { get; init; }

    public void Grant()
    {
        if (Experience > 0)
            DataManager.ExpPlayer = Helper.ClampedSum(DataManager.ExpPlayer, Experience);
        foreach (var id in Heroes)
            GameController.Instance.rewardDatabase.ClaimHero(id, Reason);
        Rewards.Grant(Items, Reason);
    }
}
