namespace Tavrenly.Game.Core;

/// <summary>Who can cast a skill to any effect.</summary>
public static class SkillSides
{
    public static bool ActsForHeroes(this NameSkill skill) => HasEffect(skill) && skill is not (
        NameSkill.Blinding_Curse or NameSkill.Attack_Rally or NameSkill.Defensive_Tactics or NameSkill.Tackle
        or NameSkill.Sharp_Cut or NameSkill.Creeping_Vines or NameSkill.Landslide);

    public static bool ActsForEnemies(this NameSkill skill) => HasEffect(skill) && skill is not (
        NameSkill.Icy_Touch or NameSkill.Axe_Throw or NameSkill.Blade_Throw or NameSkill.White_Heat
        or NameSkill.Solar_Punch or NameSkill.Forge_Rush or NameSkill.Unholy_Light or NameSkill.Wall_Of_Blades);

    public static bool HasEffect(this NameSkill skill) =>
        skill is not (NameSkill.None or NameSkill.Focused_Shot or NameSkill.Fierce_Slash);
}
