/*
 * Checks the rules of the shipped tables without a scene: what a missed key gives, how heroes
 * grow, how stages are numbered and how chances fall. Tables is static and shared between tests,
 * so a test that needs other rows makes a copy with a with expression. Tests of chance draw many
 * times and compare shares within a tolerance, or collect the kinds that came up.
 */
namespace Tavrenly.Game.Tests;

public sealed class TableTests : TableWorld
{
    private const int Draws = 20_000;

    [Fact]
    public void A_missed_key_is_a_logged_fault_and_a_missed_level_reads_the_nearest_row()
    {
        var levels = Tables.playerLevelDatabase;
        // Levels 0 and 999 lie outside the table and read its first and last row. That is no
        // fault, so the log must still be empty before the missed keys below.
        Assert.Equal(levels.lsMaxEnergy[0], levels.GetCurrentMaxEnergy(0));
        Assert.Equal(levels.lsMaxEnergy[^1], levels.GetCurrentMaxEnergy(999));
        Assert.Equal("combo-9", Tables.soundsDatabase.GetSoundMatchCombo(40)!.Name);
        Assert.Empty(Logged.Faults);

        Assert.Null(Tables.heroesDatabase.GetHeroByID(999));
        Assert.Equal(0, Tables.teamCostVsPowerDatabase.GetMaxAscnesionByStar(6));

        Assert.Equal(["<color=red> Can't get Hero 999</color>", "<color=red> Can't GetMaxAscnesionByStar 6</color>"], Logged.Faults);
    }

    [Fact]
    public void A_hero_at_its_last_level_has_its_maximum_stats_and_still_has_a_row()
    {
        var ranks = Tables.teamCostVsPowerDatabase;
        Assert.All(Tables.heroesDatabase.lsHeroes.Values, hero =>
        {
            var ascensions = ranks.GetMaxAscnesionByStar(hero.star);
            var passed = ranks.GetLevelPassedByAscension(hero.star, ascensions);
            var cap = ranks.GetMaxLevelByStarAndAscension(hero.star, ascensions);
            // One level of each ascension is no upgrade, and each step between ascensions counts
            // as three. With 2 ascensions, 10 levels passed and a cap of 20, that makes 10 + 20 -
            // 2 + 3 = 31 upgrades.
            var upgrades = passed + cap - ascensions + 3 * (ascensions - 1);
            var rows = Tables.levelingUpgradeDatabases[hero.star - 1];

            Assert.Equal(hero.upgradeParameterHero.HP_max, hero.HP + upgrades * hero.upgradeParameterHero.HP_delta, 0.01);
            // The highest level reads the last row but one, which leaves one row to spare after
            // it.
            Assert.Same(rows.LevelingUpgrades[^2], rows.GetLevelingUpgrade(cap, passed));
        });
    }

    [Fact]
    public void Stages_are_numbered_through_the_campaign_and_list_each_enemy_once()
    {
        var maps = Tables.mapsDatabase;
        var first = maps.GetZone(NameZone.Province_I)!;
        var finale = first.stages[first.CountAllStage() - 1];

        // Both arguments count from 0 and the result from 1: zone 1, stage 2 is the third stage of
        // the second zone. If the first zone had 10 stages, it would be number 13.
        Assert.Equal(first.CountAllStage() + 3, maps.GetIndexLevel(1, 2));
        Assert.Equal(maps.maps.Values.Sum(zone => zone.CountAllStage()), maps.GetIndexLevel(20, 0));
        Assert.Distinct(finale.lsEnemyInStage().Select(enemy => enemy.iDEnemy));
        Assert.Same(finale.waveInfors.Values.Last(), Assert.Single(finale.waveInfors.Values, wave => wave.IsWaveBoss()));
    }

    [Fact]
    public void Drops_fall_one_time_in_a_hundred_more_than_their_chance_and_are_copies()
    {
        var zone = Tables.mapsDatabase.maps[NameZone.Province_I] with
        {
            rewards = new Dictionary<int, ItemInforData> { [0] = new(TypeItem.Gem, 1), [99] = new(TypeItem.Food, 5) },
        };

        var drops = Enumerable.Range(0, Draws).SelectMany(_ => zone.GetRewards()).ToList();

        // The key of a reward is its chance, and one is added to it: 99 becomes a hundred in a
        // hundred, so food falls at each draw.
        Assert.Equal(Draws, drops.Count(drop => drop.typeItem == TypeItem.Food));
        // Chance 0 still falls one time in a hundred, about 200 times in 20,000 draws. The bounds
        // lie more than three standard deviations away.
        Assert.InRange(drops.Count(drop => drop.typeItem == TypeItem.Gem), 150, 250);
        // The drops must be other objects than the table's own, or a caller that changed an amount
        // would change the table.
        Assert.Empty(drops.Intersect(zone.rewards.Values));
    }

    [Theory]
    [InlineData(70, 25, 5)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 0)]
    public void Summons_follow_their_weights(params int[] weights)
    {
        var rows = weights.Select((weight, index) => new RaritySummonHero { rarityHero = RarityHero.Common + index, weight = weight }).ToList();
        var summons = Tables.summonDatabase with { lsRaritySummonX1 = rows };

        var drawn = Enumerable.Range(0, Draws).Select(_ =>
        {
            summons.GetCommonHeroRandom(out var row);
            return row;
        }).ToList();

        // Weights of 70, 25 and 5 must give shares of 0.70, 0.25 and 0.05 within 0.01. When all
        // weights are 0, Math.Max keeps the division defined and no row may ever be drawn.
        Assert.All(rows, row =>
            Assert.Equal((double)row.weight / Math.Max(1, weights.Sum()), (double)drawn.Count(each => each == row) / Draws, 0.01));
    }

    [Theory]
    [InlineData(TypeItem.RandomMaterials_1, 4, 7)]
    [InlineData(TypeItem.RandomMaterials_2, 8, 13)]
    [InlineData(TypeItem.RandomMaterials_3, 14, 24)]
    [InlineData(TypeItem.RandomMaterials_4, 25, 31)]
    [InlineData(TypeItem.RandomTrainerHero_1, 32, 36)]
    [InlineData(TypeItem.RandomTrainerHero_2, 37, 41)]
    [InlineData(TypeItem.RandomTrainerHero_3, 54, 58)]
    [InlineData(TypeItem.RandomTrainerHero_5, 64, 68)]
    [InlineData(TypeItem.Silver_Coin, 52, 52)]
    public void A_random_reward_becomes_any_kind_of_its_tier(TypeItem kind, int firstSavedValue, int lastSavedValue)
    {
        var drawn = Enumerable.Range(0, 500).Select(_ => (int)Utilities.ResolveReward(new(kind, 1)).typeItem);

        // Both ends belong to the tier, hence the + 1. The largest tier here has 11 kinds, so 500
        // draws practically cannot miss one. Silver_Coin is already a definite kind and stays
        // itself.
        Assert.Equal(Enumerable.Range(firstSavedValue, lastSavedValue - firstSavedValue + 1), drawn.Distinct().Order());
    }

    /// <summary>
    /// The same 25 reads as a quarter for Buff_ATK, as 25 for Burn and RecoverHealth, and as 0 for
    /// ShareDamage.
    /// </summary>
    [Theory]
    [InlineData(TypeEffectStatus.Buff_ATK, 0.25f)]
    [InlineData(TypeEffectStatus.Burn, 25)]
    [InlineData(TypeEffectStatus.RecoverHealth, 25)]
    [InlineData(TypeEffectStatus.ShareDamage, 0)]
    public void A_status_is_a_fraction_or_an_amount_by_its_kind(TypeEffectStatus kind, float expected) =>
        Assert.Equal(expected, new StatusEffectInfor { typeEffectStatus = kind, value = 25, time = 1 }.Value);
}
