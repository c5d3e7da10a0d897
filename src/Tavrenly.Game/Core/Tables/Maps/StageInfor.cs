namespace Tavrenly.Game.Core;

/// <summary>One battle: what it costs, what it pays, and its waves.</summary>
public sealed record StageInfor
{
    public required int ID { get; init; }
    public required int energy { get; init; }
    public required int exp { get; init; }
    public required int foodMin { get; init; }
    public required int foodMax { get; init; }
    public required IReadOnlyDictionary<int, WaveInfor> waveInfors { get; init; }

    public WaveInfor? GetWave(int id) =>
        waveInfors.GetValueOrDefault(id) ?? Lookup.Miss<WaveInfor>($" Can't get Wave {id}");

    /// <summary>Each enemy that the stage can spawn, once, as it first appears.</summary>
    public List<BaseEnemyInforInWave> lsEnemyInStage() =>
        [.. waveInfors.Values.SelectMany(wave => wave.Candidates()).DistinctBy(enemy => enemy.iDEnemy)];
}
