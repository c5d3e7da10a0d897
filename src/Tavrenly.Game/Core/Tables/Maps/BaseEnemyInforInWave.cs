namespace Tavrenly.Game.Core;

/// <summary>A candidate of a group. Its values replace those of the enemy's own row.</summary>
public sealed record BaseEnemyInforInWave
{
    public required int iDEnemy { get; init; }
    public required Elements element { get; init; }
    public TypeEnemy typeEnemy { get; init; } = TypeEnemy.Enemy;
    public NameSkill skill { get; init; } = NameSkill.None;
    public int mana { get; init; }
}
