namespace Tavrenly.Game.Core;

/// <summary>The chances that feeding raises a skill.</summary>
public sealed record LevelingUpgradeSkillDatabase
{
    /// <summary>The chance added by a copy of the same hero.</summary>
    public int exactCoppy { get; init; } = 25;

    /// <summary>By the fed hero's star, from 1.</summary>
    public required IReadOnlyList<LevelingUpgradeSkill> levelingUpgradeSkills { get; init; }
}
