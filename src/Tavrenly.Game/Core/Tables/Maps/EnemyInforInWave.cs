namespace Tavrenly.Game.Core;

/// <summary>A group of a wave: enemies drawn from a list of candidates, all with the same stats.</summary>
public sealed record EnemyInforInWave
{
    public required IReadOnlyList<BaseEnemyInforInWave> enemies { get; init; }

    /// <summary>Spawn <see cref="enemyMin"/> to <see cref="enemyMax"/> enemies instead of one for each candidate.</summary>
    public bool rangeNumEnemy { get; init; }

    /// <summary>Take the candidates in order instead of at random.</summary>
    public bool isWaveMiniBoss { get; init; }

    public int enemyMin { get; init; }
    public int enemyMax { get; init; }
    public required int ATK { get; init; }
    public required int DEF { get; init; }
    public required int HP { get; init; }
    public required int firstTurnMin { get; init; }
    public required int firstTurnMax { get; init; }
    public required int backTurn { get; init; }
}
