namespace Tavrenly.Game.Core;

/// <summary>The levels of the heroes of one star, counted across all ascensions.</summary>
public sealed record LevelingUpgradeDatabase
{
    /// <summary>The row of a trainer that is fed, whatever its level.</summary>
    public required LevelingUpgrade levelingUpgradeTrainer { get; init; }

    public required IReadOnlyList<LevelingUpgrade> LevelingUpgrades { get; init; }

    /// <summary>The row of a level, given the levels that the hero passed in earlier ascensions.</summary>
    public LevelingUpgrade GetLevelingUpgrade(int level, int maxLevelByAscension) =>
        LevelingUpgrades.Nearest(level + maxLevelByAscension - 1);

    /// <summary>The row that <paramref name="exp"/> reaches from the first; null when it covers them all.</summary>
    public LevelingUpgrade? GetLevelingUpgradeNext(int exp)
    {
        foreach (var row in LevelingUpgrades)
        {
            if (exp < row.XP)
                return row;
            exp -= row.XP;
        }

        return null;
    }
}
