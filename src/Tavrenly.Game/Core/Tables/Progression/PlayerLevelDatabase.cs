namespace Tavrenly.Game.Core;

/// <summary>What each player level needs and gives. Levels past the end of a list read its last row.</summary>
public sealed record PlayerLevelDatabase
{
    public required IReadOnlyList<int> lsExpLevelUp { get; init; }
    public required IReadOnlyList<int> lsMaxEnergy { get; init; }
    public required IReadOnlyList<int> lsMaxHeroesCapacity { get; init; }
    public required IReadOnlyList<int> lsMaxTeamCost { get; init; }
    public required IReadOnlyList<IReadOnlyList<ItemInforData>> lsRewardLevelUp { get; init; }

    public int GetExpNeededLevelUp(int currLevel) => lsExpLevelUp.Nearest(currLevel - 1);

    public int GetCurrentMaxEnergy(int currLevel) => lsMaxEnergy.Nearest(currLevel - 1);

    public int GetCurrentMaxHeroCapacity(int currLevel) => lsMaxHeroesCapacity.Nearest(currLevel - 1);

    public int GetCurrentMaxTeamCost(int currLevel) => lsMaxTeamCost.Nearest(currLevel - 1);

    /// <summary>The table's own stacks: copy one before changing it.</summary>
    public IReadOnlyList<ItemInforData> GetRewardLevelUp(int currLevel) => lsRewardLevelUp.Nearest(currLevel - 1);

    /// <summary>An authoring aid: a copy of the table in which every level-up also fills the energy.</summary>
    public PlayerLevelDatabase GetReward()
    {
        const int MoreThanAnyMaximum = 1000;
        var refill = new ItemInforData(TypeItem.Energy, MoreThanAnyMaximum);
        return this with { lsRewardLevelUp = [.. lsRewardLevelUp.Select(rewards => rewards.Append(refill).ToList())] };
    }
}
