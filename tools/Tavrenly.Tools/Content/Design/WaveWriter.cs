namespace Tavrenly.Tools;

/// <summary>
/// Fills the waves of one stage. It walks round the province's lists instead of drawing from them, so that
/// neighbouring waves differ and the same design always gives the same table.
/// </summary>
internal sealed class WaveWriter(Campaign.Province province, int stage, int leadElement, Par par, EnemiesDatabase enemies)
{
    /// <summary>The first attacks of a group are spread over this many turns beyond the earliest.</summary>
    private const int FirstTurnSpread = 2;

    public object Wave(int index, string word)
    {
        var turn = stage + index;
        return word switch
        {
            "boss" => Auto(InOrder(Boss())),
            "pair" => Auto(InOrder(MiniBoss(0, Element(0)), MiniBoss(1, Element(1)))),
            "escort" => Placed(3, turn, Crowd(turn, 1, 1), InOrder(MiniBoss(stage / 2 + 1, Element(0))), Crowd(turn + 1, 1, 1)),
            [var min, '-', var max] => Auto(Crowd(turn, min - '0', max - '0')),
            _ => Placed(word[0] - '0', turn, Crowd(turn, word[0] - '0', word[0] - '0')),
        };
    }

    private static object Auto(params object[] groups) => new { enemies = groups };

    private static object Placed(int count, int turn, params object[] groups)
    {
        var layouts = Enum.GetValues<TypeSpawnEnemy>().Where(layout => WaveLayouts.Places(layout).Length == count).ToList();
        return layouts.Count == 1 ? Auto(groups) : new { isAutoGetTypeSpawn = false, typeSpawnEnemy = Round(layouts, turn), enemies = groups };
    }

    /// <summary>Two in three are of the stage's leading element, so that a team chosen against it pays off.</summary>
    private object Crowd(int turn, int min, int max)
    {
        EnemyInfor[] candidates = [Ordinary(turn, Element(0)), Ordinary(turn + 1, Element(0)), Ordinary(turn + 2, Element(1 + turn % 2))];
        return Group(max == 1 ? candidates[..1] : candidates, (min, max));
    }

    private object InOrder(params EnemyInfor[] leaders) => Group(leaders, null);

    private object Group(EnemyInfor[] candidates, (int Min, int Max)? range)
    {
        var first = candidates[0];
        return new
        {
            ATK = par.Attack(first.typeEnemy),
            DEF = par.Defence,
            HP = par.Health(first.typeEnemy),
            firstTurnMin = first.firstTurn,
            firstTurnMax = first.firstTurn + (range is null ? candidates.Length - 1 : FirstTurnSpread),
            first.backTurn,
            rangeNumEnemy = range is null ? (bool?)null : true,
            isWaveMiniBoss = range is null ? true : (bool?)null,
            enemyMin = range?.Min,
            enemyMax = range?.Max,
            enemies = candidates.Select(Candidate),
        };
    }

    private static object Candidate(EnemyInfor enemy) => enemy.typeEnemy == TypeEnemy.Enemy
        ? new { iDEnemy = enemy.ID, enemy.element }
        : new { iDEnemy = enemy.ID, enemy.element, enemy.typeEnemy, enemy.skill, enemy.mana };

    private Elements Element(int offset) => Round(province.Elements, leadElement + offset);

    private EnemyInfor Ordinary(int turn, Elements element) => Row(Round(province.Enemies, turn)) with { element = element };

    private EnemyInfor MiniBoss(int turn, Elements element) => Row(Round(province.MiniBosses, turn)) with { element = element };

    private EnemyInfor Boss() => Row(province.Boss.Id) with { element = province.Boss.Element, skill = province.Boss.Skill };

    private EnemyInfor Row(int id) => enemies.lsEnemies[id].enemyInfor;

    private static T Round<T>(IReadOnlyList<T> list, int turn) => list[turn % list.Count];
}
