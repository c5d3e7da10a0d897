/*
 * Launches through Volley with its default wind-up and flight.
 */
namespace Tavrenly.Game.Skills;

/// <summary>Fireballs that leave a burn.</summary>
[Skill(
    NameSkill.Fire_Ball,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectSpawn), nameof(SkillTemplate.effectFireBall)])]
public sealed class FireBall : Volley
{
    /// <summary>
    /// Volley checks this at launch, not on arrival.
    /// </summary>
    protected override bool SkipsFallenTargets => true;
}
