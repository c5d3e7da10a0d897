namespace Tavrenly.Game.Battle;

/// <summary>The side that casts a skill.</summary>
public enum TypeSkill
{
    SkillOfEnemy,
    SkillOfHero,
}
