/*
 * Reuses Volley's launch and arrival with its own projectile and wind-up, and aims at fallen
 * opponents too.
 */
namespace Tavrenly.Game.Skills;

/// <summary>Thrown traps whose poison grows with a hero's level.</summary>
[Skill(
    NameSkill.Poison_Traps,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectWeapon), nameof(SkillTemplate.effectHit)])]
public sealed class PoisonTraps : Volley
{
    /// <summary>
    /// With Volley's flight of 0.55, the traps land after 1.3 seconds.
    /// </summary>
    protected override float WindUp => 0.75f;

    protected override EffectTemplate? Projectile => template.effectWeapon;

    protected override bool HasLevelledStatus => IsHeroSide;

    protected override bool IsSkillHit => true;
}
