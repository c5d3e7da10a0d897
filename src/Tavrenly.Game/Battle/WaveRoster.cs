/*
 * Draw is a lazy iterator: the dice are rolled as the result is enumerated, and enumerating it
 * again draws anew. Each enemy joins a database row, found by the candidate's ID, with the group's
 * stats and a first turn taken from a shrinking list.
 */
namespace Tavrenly.Game.Battle;

/// <summary>Turns a wave's groups into the enemies that take the field.</summary>
public static class WaveRoster
{
    private const int LatestSpareFirstTurn = 3;

    /// <summary>Draws a group's enemies. They get different first turns for as long as the group's range lasts.</summary>
    public static IEnumerable<(EnemyInfor Infor, EnemyTemplate Body)> Draw(EnemyInforInWave group)
    {
        var table = GameController.Instance.enemiesDatabase;
        // A range of 2 to 4 lists 2, 3 and 4; a maximum below the minimum lists nothing instead of
        // throwing.
        var firstTurns = Enumerable.Range(group.firstTurnMin, Math.Max(group.firstTurnMax - group.firstTurnMin + 1, 0)).ToList();
        var count = group.rangeNumEnemy ? Rng.Range(group.enemyMin, group.enemyMax + 1) : group.enemies.Count;
        for (var i = 0; i < count; i++)
        {
            var candidate = group.isWaveMiniBoss ? group.enemies.Nearest(i) : Rng.Pick(group.enemies);
            if (table.GetEnemyByID(candidate.iDEnemy) is not { } row)
                continue;

            // Once the list is empty, turns come from a spare range and may repeat; Remove then
            // does nothing.
            var firstTurn = firstTurns.Count > 0 ? Rng.Pick(firstTurns) : Rng.Range(1, LatestSpareFirstTurn + 1);
            firstTurns.Remove(firstTurn);
            // Works on a copy, so the database row keeps its own values.
            var infor = row.enemyInfor with
            {
                element = candidate.element,
                typeEnemy = candidate.typeEnemy,
                skill = candidate.skill,
                mana = candidate.mana,
                ATK = group.ATK,
                DEF = group.DEF,
                HP = group.HP,
                BG = table.GetBGEnemyByElement(candidate.element) ?? row.enemyInfor.BG,
                firstTurn = firstTurn,
                backTurn = group.backTurn,
            };
            yield return (infor, row.enemyTemplate);
        }
    }
}
