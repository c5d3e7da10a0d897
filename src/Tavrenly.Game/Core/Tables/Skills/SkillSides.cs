using Tavrenly.Game.Skills;

namespace Tavrenly.Game.Core;

/// <summary>Who can cast a skill to any effect, as its class declares.</summary>
public static class SkillSides
{
    public static bool ActsForHeroes(this NameSkill skill) => (SkillCatalogue.Of(skill).ActsFor & Sides.Heroes) != 0;

    public static bool ActsForEnemies(this NameSkill skill) => (SkillCatalogue.Of(skill).ActsFor & Sides.Enemies) != 0;

    public static bool HasEffect(this NameSkill skill) => SkillCatalogue.Of(skill).ActsFor != Sides.None;
}
