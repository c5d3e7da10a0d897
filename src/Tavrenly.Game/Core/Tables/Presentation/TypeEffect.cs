namespace Tavrenly.Game.Core;

/// <summary>The effects that the board and the battle spawn outside skills.</summary>
public enum TypeEffect
{
    FlyingMana,
    DustMana,
    HitAttackPlayer,
    HitMatch3,
    HitEnemy,
    DashEnemyDead,
    PreSpawnTroop,
    TileThunder,
}
