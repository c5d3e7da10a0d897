/*
 * Checks that provinces can be played through, from the zone down to its stages, their waves and
 * the groups of enemies in them. CheckMaps passes each stage on together with whether it ends the
 * province, since only such a stage needs a boss in its last wave. CheckWave gathers enemy counts
 * and widths first and uses them afterwards to test the layouts against the board's columns. The
 * result depends on the enemy and player level tables as well, so a change in those can make a map
 * fail.
 */
using Tavrenly.Game.Board;

namespace Tavrenly.Game.Core;

internal sealed partial class TableRules
{
    private const int MinStages = 8;
    private const int MinWaves = 2;
    private const int MaxWaves = 5;
    private const int MaxWaveSize = 5;

    private void CheckMaps()
    {
        var table = In(TableFiles.Maps, "maps");
        table.HoldsEveryKey(tables.mapsDatabase.maps);
        foreach (var (name, zone, check) in table.Each(tables.mapsDatabase.maps))
        {
            check.At("nameZone").Is(zone.nameZone, name);
            foreach (var (chance, drop, dropCheck) in check.At("rewards").Each(zone.rewards))
            {
                // The chance is the key of the dictionary, so one province cannot hold two drops
                // with the same chance.
                dropCheck.Require(chance is >= 0 and <= 100, "the chance must be from 0 to 100");
                CheckStack(dropCheck, drop);
            }

            var stages = check.At("stages");
            // With six stages numbered 0 to 5, stages 6 and 7 are reported missing. A gap is
            // reported under the missing number.
            stages.Numbered(zone.stages, MinStages);
            // One candidate anywhere in the province is enough. It need not be certain to spawn.
            stages.Require(CandidatesOf(zone).Any(enemy => enemy.typeEnemy == TypeEnemy.MiniBoss), "hold no mini-boss");
            foreach (var (id, stage, stageCheck) in stages.Each(zone.stages))
                CheckStage(id, stage, zone.IsLastStageInZone(id), stageCheck);
        }
    }

    private void CheckStage(int id, StageInfor stage, bool endsProvince, FieldCheck check)
    {
        check.At("ID").Is(stage.ID, id);
        // The cap is the smallest energy maximum of any player level, so a full bar pays for the
        // stage at every level. DefaultIfEmpty keeps Min from throwing on an empty list, which
        // CheckPlayerLevels reports itself.
        check.At("energy").Between(stage.energy, 1, tables.playerLevelDatabase.lsMaxEnergy.DefaultIfEmpty(DataManager.EnergyCap).Min());
        check.At("exp").Positive(stage.exp);
        check.At("foodMin").Between(stage.foodMin, 0, stage.foodMax);

        var waves = check.At("waveInfors");
        waves.Numbered(stage.waveInfors, MinWaves);
        waves.Require(stage.waveInfors.Count <= MaxWaves, $"may hold {MaxWaves} waves at most");
        foreach (var (index, wave, waveCheck) in waves.Each(stage.waveInfors))
        {
            CheckWave(wave, waveCheck);
            // Waves count from 0, so the last of three is wave 2.
            if (endsProvince && index == stage.waveInfors.Count - 1)
                waveCheck.Require(wave.Candidates().Any(enemy => enemy.typeEnemy == TypeEnemy.Boss), "must hold the province's boss");
        }
    }

    private void CheckWave(WaveInfor wave, FieldCheck check)
    {
        var widths = new List<float>();
        foreach (var (group, groupCheck) in check.At("enemies").Each(wave.enemies))
        {
            CheckStats(groupCheck, group.ATK, group.DEF, group.HP);
            groupCheck.At("backTurn").Positive(group.backTurn);
            groupCheck.At("firstTurnMin").Between(group.firstTurnMin, 1, group.firstTurnMax);
            // A group may spawn nobody, as long as the whole wave still reaches one enemy, which
            // is tested below.
            groupCheck.At("enemyMin").Between(group.enemyMin, 0, group.enemyMax);
            groupCheck.At("enemies").AtLeast(group.enemies, 1);
            foreach (var (enemy, enemyCheck) in groupCheck.At("enemies").Each(group.enemies))
            {
                CheckCaster(enemyCheck, enemy.typeEnemy, enemy.skill, enemy.mana);
                // An unknown id leaves the row null: it adds no width here and is reported just
                // below.
                if (tables.enemiesDatabase.lsEnemies.TryGetValue(enemy.iDEnemy, out var row))
                    widths.Add(row.enemyTemplate.width);
                enemyCheck.At("iDEnemy").Require(row is not null, $"there is no enemy {enemy.iDEnemy}");
            }
        }

        // A ranged group counts by its limits and any other by the length of its list. A range of
        // 1 to 2 beside a fixed group of 2 gives 3 at the fewest and 4 at the most.
        var fewest = wave.enemies.Sum(group => group.rangeNumEnemy ? group.enemyMin : group.enemies.Count);
        var most = wave.enemies.Sum(group => group.rangeNumEnemy ? group.enemyMax : group.enemies.Count);
        // The layout tests need sound counts, and Min and Max throw on an empty list, so the check
        // ends here if either is lacking.
        if (!check.At("enemies").Require(fewest >= 1 && most <= MaxWaveSize, $"must spawn 1 to {MaxWaveSize} enemies") || widths.Count == 0)
            return;

        check.At("typeSpawnEnemy").Require(
            wave.isAutoGetTypeSpawn || WaveLayouts.Places(wave.typeSpawnEnemy).Length >= most,
            $"has too few places for {most} enemies");
        foreach (var layout in Enum.GetValues<TypeSpawnEnemy>())
        {
            var places = WaveLayouts.Places(layout);
            // An automatic wave is tested with every layout whose number of places lies between
            // the two counts, a fixed wave only with its own.
            if (wave.isAutoGetTypeSpawn ? places.Length >= fewest && places.Length <= most : layout == wave.typeSpawnEnemy)
                check.Require(IsWithinReach(places, widths.Min(), widths.Max()),
                    $"an enemy of the layout {layout} is out of every column's reach");
        }
    }

    /// <summary>Whether each place has a column that meets it first, were it the narrowest enemy behind the widest.</summary>
    private static bool IsWithinReach(Vector2[] places, float narrowest, float widest)
    {
        // A column meets a place if it lies within half the narrowest width and no place of
        // smaller Y covers it with half the widest. With widths 2 and 4, a place at X 0 behind one
        // at 2.5 needs a column from -1 to just under 0.5.
        var columns = Enumerable.Range(0, Constants.Columns).Select(column => ShapesManager.PositionOf(0, column).X);
        return places.All(place => columns.Any(x =>
            Math.Abs(x - place.X) <= narrowest / 2
            && !places.Any(other => other.Y < place.Y && Math.Abs(x - other.X) <= widest / 2)));
    }

    private static IEnumerable<BaseEnemyInforInWave> CandidatesOf(ZoneInfor zone) =>
        zone.stages.Values.SelectMany(stage => stage.waveInfors.Values).SelectMany(wave => wave.Candidates());
}
