namespace Tavrenly.Game.Core;

/// <summary>The enemies that stand on the field together.</summary>
public sealed record WaveInfor
{
    public required IReadOnlyList<EnemyInforInWave> enemies { get; init; }

    /// <summary>Whether the layout follows from the number of enemies instead of <see cref="typeSpawnEnemy"/>.</summary>
    public bool isAutoGetTypeSpawn { get; init; } = true;

    public TypeSpawnEnemy typeSpawnEnemy { get; init; }

    /// <summary>Whether the wave earns the boss banner: a single group that holds a mini-boss or a boss.</summary>
    public bool IsWaveBoss() => enemies.Count == 1 && Candidates().Any(enemy => enemy.typeEnemy != TypeEnemy.Enemy);

    /// <summary>The candidates of all groups, in order.</summary>
    public IEnumerable<BaseEnemyInforInWave> Candidates() => enemies.SelectMany(group => group.enemies);
}
