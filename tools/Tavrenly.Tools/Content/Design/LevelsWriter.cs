/*
 * Samples the balance curves at evenly spaced progress, from 0 on the first level to 1 on the
 * last, and rounds the results into table rows. PlayerLevels fills the columns of a single player
 * table, while HeroLevels builds a table for each star, with one row past its last level.
 */
namespace Tavrenly.Tools;

/// <summary>Turns the experience curves into rows.</summary>
internal static class LevelsWriter
{
    /// <summary>The experience of a row past the last level: more than ten heroes can give, so that feeding always stops there.</summary>
    private const int Unreachable = 1_000_000;

    public static PlayerLevelDatabase PlayerLevels(Balance.PlayerCurves curves)
    {
        var levels = Enumerable.Range(1, curves.Levels).ToList();
        return new PlayerLevelDatabase
        {
            lsExpLevelUp = Column(curves.Exp),
            lsMaxEnergy = Column(curves.MaxEnergy),
            lsMaxHeroesCapacity = Column(curves.HeroCapacity),
            lsMaxTeamCost = Column(curves.TeamCost),
            lsRewardLevelUp = [.. levels.Select(Rewards)],
        };

        // Level 1 reads a curve at 0 and the last level at 1, so there must be at least two: of 5,
        // level 2 reads at 0.25.
        int At(Curve curve, int level) => curve.Whole((level - 1.0) / (curves.Levels - 1));

        List<int> Column(Curve curve) => levels.ConvertAll(level => At(curve, level));

        List<ItemInforData> Rewards(int level)
        {
            // The energy reward reads the same curve as lsMaxEnergy, so it equals that level's
            // maximum.
            List<ItemInforData> rewards =
            [
                new(TypeItem.Gem, At(curves.Gems, level)),
                new(TypeItem.Silver_Coin, At(curves.SilverCoins, level)),
                new(TypeItem.Energy, At(curves.MaxEnergy, level)),
            ];
            if (level % curves.GoldenCoinEvery == 0)
                rewards.Add(new(TypeItem.Golden_Coin, 1));
            return rewards;
        }
    }

    public static List<LevelingUpgradeDatabase> HeroLevels(Balance balance, TeamCostVsPowerDatabase ranks) =>
    [
        .. balance.Heroes.Select((curves, index) =>
            StarLevels(curves, ranks.GetLevelPassedByAscension(index + 1, int.MaxValue), balance.SameColourBonus)),
    ];

    private static LevelingUpgradeDatabase StarLevels(Balance.HeroCurves curves, int levels, double sameColourBonus)
    {
        var rows = Enumerable.Range(0, levels).Select(index => Row(index / (levels - 1.0)));
        // With 5 levels there are 6 rows: progress 0 to 1 in quarters, then the last again with
        // its XP replaced.
        return new LevelingUpgradeDatabase
        {
            levelingUpgradeTrainer = Worth(curves.TrainerXp),
            LevelingUpgrades = [.. rows, Row(1) with { XP = Unreachable }],
        };

        LevelingUpgrade Row(double progress) =>
            Worth(curves.FeedingXp.Whole(progress)) with { XP = curves.Xp.Whole(progress), Cost = curves.Food.Whole(progress) };

        // At a bonus of 0.5, 50 experience becomes 75 for the same element. A trainer keeps the
        // zero XP and Cost, which Row overwrites.
        LevelingUpgrade Worth(int xp) =>
            new() { XP = 0, Cost = 0, FeedingXpOtherColor = xp, FeedingXpSameColor = (int)Math.Round(xp * (1 + sameColourBonus)) };
    }
}
