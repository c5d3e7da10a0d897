namespace Tavrenly.Game.Core;

/// <summary>An enemy's definition. The battle spawns a copy that carries the wave's element, stats and skill.</summary>
public sealed record EnemyInfor : BaseInfor
{
    public required TypeEnemy typeEnemy { get; init; }
    public NameSkill skill { get; init; } = NameSkill.None;

    /// <summary>The mana that the skill needs.</summary>
    public int mana { get; init; }

    /// <summary>Turns before the first attack.</summary>
    public required int firstTurn { get; init; }

    /// <summary>Turns between attacks.</summary>
    public required int backTurn { get; init; }

    public required Sprite icon { get; init; }
    public required Sprite BG { get; init; }
}
