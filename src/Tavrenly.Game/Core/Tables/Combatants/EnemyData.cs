namespace Tavrenly.Game.Core;

/// <summary>A row of the enemies table.</summary>
public sealed record EnemyData
{
    public required EnemyInfor enemyInfor { get; init; }
    public required EnemyTemplate enemyTemplate { get; init; }
}
