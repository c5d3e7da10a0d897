using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>Makes the component that performs a row of the skills table.</summary>
public static class SkillFactory
{
    /// <summary>A fresh skill in the battle scene, ready for <see cref="ISkill.Init"/>; nothing for a row without one.</summary>
    public static ISkill? Spawn(Skill row) => null;
}
