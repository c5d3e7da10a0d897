/*
 * Checks the growth of players and heroes: level columns, level caps, feeding costs and ascension
 * needs. The tables must agree with one another, because the level caps per star fix how many
 * upgrades there are, how many feeding rows are needed and how many ascension steps must exist.
 * Lists without a star of their own are paired with the stars by position, so their order carries
 * meaning. Ascension materials are also compared with the provinces' drops, which ties this data
 * to the maps.
 */
namespace Tavrenly.Game.Core;

internal sealed partial class TableRules
{
    private const int MinPlayerLevels = 50;
    /// <summary>
    /// Upgrades that one ascension is worth when stat growth is counted.
    /// </summary>
    private const int UpgradesPerAscension = 3;

    private void CheckPlayerLevels()
    {
        var levels = tables.playerLevelDatabase;
        CheckColumn("lsExpLevelUp", levels.lsExpLevelUp, (check, exp) => check.Positive(exp));
        CheckColumn("lsMaxEnergy", levels.lsMaxEnergy, (check, energy) => check.Between(energy, 1, DataManager.EnergyCap));
        // Strictly more than the team, so a full team still leaves at least one free place.
        CheckColumn("lsMaxHeroesCapacity", levels.lsMaxHeroesCapacity, (check, heroes) =>
            check.Require(heroes > DataHeroes.TeamSize, "leaves no room beside the team"));
        CheckColumn("lsMaxTeamCost", levels.lsMaxTeamCost, (check, cost) => check.Positive(cost));
        CheckColumn("lsRewardLevelUp", levels.lsRewardLevelUp, (check, rewards) =>
        {
            CheckStacks(check, rewards);
            // Both kinds must be present at every level, even if other stacks are given too.
            foreach (var shown in (TypeItem[])[TypeItem.Gem, TypeItem.Silver_Coin])
                check.Require(rewards.Any(reward => reward.typeItem == shown), $"needs a stack of {shown} for the level-up box to show");
        });

        // Each column is a list with one row per level, checked by the given rule. Extra rows
        // beyond the minimum are allowed and are checked as well.
        void CheckColumn<T>(string field, IReadOnlyList<T> rows, Action<FieldCheck, T> checkRow)
        {
            var column = In(TableFiles.PlayerLevels, field);
            column.AtLeast(rows, MinPlayerLevels);
            foreach (var (row, check) in column.Each(rows))
                checkRow(check, row);
        }
    }

    private void CheckHeroLevels()
    {
        var ranks = tables.teamCostVsPowerDatabase;
        var table = In(TableFiles.HeroRanks, "teamCostInfors");
        table.Holds(ranks.teamCostInfors, Stars);
        foreach (var (star, steps, check) in table.Each(ranks.teamCostInfors))
        {
            // The rows must already be in order, since they are compared as a sequence and not
            // sorted first.
            check.Require(steps.Select(step => step.ascension).SequenceEqual(Enumerable.Range(1, steps.Count)),
                "ascensions must run 1, 2, 3 and on");
            // Levels start again at 1 after an ascension, so a cap of 20 gives 19 upgrades, and
            // each passage between two ranks adds 3. Caps of 20 and 30 make 19 + 29 + 3 = 51,
            // which must equal the count that stat growth is spread over.
            var upgrades = steps.Sum(step => step.maxLevel - 1) + UpgradesPerAscension * (steps.Count - 1);
            var expected = Constants.CountUpgradeParameter(star);
            check.Require(upgrades == expected, $"the level caps make {upgrades} upgrades, but stats grow over {expected}");
        }

        In(TableFiles.HeroRanks, "baseCpByStar").AtLeast(ranks.baseCpByStar, MaxStar);
        In(TableFiles.HeroRanks, "baseCpByLevelTroop").AtLeast(ranks.baseCpByLevelTroop, 1);
        In(TableFiles.SkillLevels, "levelingUpgradeSkills").AtLeast(tables.levelingUpgradeSkillDatabase.levelingUpgradeSkills, MaxStar);

        var file = In(TableFiles.HeroLevels);
        file.AtLeast(tables.levelingUpgradeDatabases, MaxStar);
        // Zip stops at the shorter side, so a missing list is reported only by the length rule
        // above, and lists past the last star are not examined.
        foreach (var (star, (levels, check)) in Stars.Zip(file.Each(tables.levelingUpgradeDatabases)))
        {
            // Feeding looks one row past the last level to learn that a hero has reached it.
            var lastLevel = ranks.teamCostInfors.GetValueOrDefault(star)?.Sum(step => step.maxLevel) ?? 0;
            // The rows of all ranks lie end to end, so caps of 20 and 30 need 51 rows. A star
            // without ranks counts as 0 and still needs one row.
            check.At("LevelingUpgrades").AtLeast(levels.LevelingUpgrades, lastLevel + 1);
            foreach (var (row, rowCheck) in check.At("LevelingUpgrades").Each(levels.LevelingUpgrades))
                rowCheck.Require(row is { XP: > 0, Cost: >= 0, FeedingXpSameColor: > 0, FeedingXpOtherColor: > 0 },
                    "holds a number that is too small");
        }
    }

    private void CheckAscensions()
    {
        // The kinds that any province drops, whatever the chance.
        var dropped = tables.mapsDatabase.maps.Values.SelectMany(zone => zone.rewards.Values).Select(drop => drop.typeItem).ToHashSet();
        var table = In(TableFiles.Ascensions, "lsAscesionData");
        table.AtLeast(tables.ascensionDatabase.lsAscesionData, MaxStar);
        foreach (var (star, (byElement, starCheck)) in Stars.Zip(table.Each(tables.ascensionDatabase.lsAscesionData)))
        {
            starCheck.HoldsEveryKey(byElement);
            var ranks = tables.teamCostVsPowerDatabase.teamCostInfors.GetValueOrDefault(star)?.Count ?? 0;
            foreach (var (_, steps, elementCheck) in starCheck.Each(byElement))
            {
                // Ascending happens between ranks, so 4 ranks need 3 steps. The floor of 1 keeps
                // the list from being empty when a star has a single rank or none.
                elementCheck.AtLeast(steps, Math.Max(1, ranks - 1));
                foreach (var (step, check) in elementCheck.Each(steps))
                    CheckAscension(step, dropped, check);
            }
        }
    }

    private static void CheckAscension(AscensionData step, HashSet<TypeItem> dropped, FieldCheck check)
    {
        check.At("foodNeed").Positive(step.foodNeed);
        var needs = check.At("itemAscensionDatas");
        // Two entries of one kind fail even if their amounts differ. An empty list passes, leaving
        // food as the only cost.
        needs.Require(step.itemAscensionDatas.CountBy(item => item.typeItem).All(kind => kind.Value == 1), "names a kind twice");
        foreach (var (item, itemCheck) in needs.Each(step.itemAscensionDatas))
        {
            itemCheck.At("amount").Positive(item.amount);
            // A material that no province drops could block the ascension, so removing a drop from
            // the maps can make this rule fail.
            itemCheck.At("typeItem")
                .Require(item.typeItem.IsMaterial() && dropped.Contains(item.typeItem), "must be a material that some province drops");
        }
    }
}
