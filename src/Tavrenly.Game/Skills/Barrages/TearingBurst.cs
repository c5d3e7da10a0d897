/*
 * Strikes all opponents 0.75 seconds after the cast, through the inherited timeline.
 */
namespace Tavrenly.Game.Skills;

/// <summary>A quick burst in the caster's element.</summary>
[Skill(NameSkill.Tearing_Burst, Needs = [nameof(SkillTemplate.lsEffectSpawn), nameof(SkillTemplate.lsEffectHit)])]
public sealed class TearingBurst : Barrage
{
    protected override float WindUp => 0.75f;

    protected override bool Bobs => false;

    /// <summary>
    /// Holds even for a hero without a hit effect.
    /// </summary>
    protected override bool IsSkillHit => true;
}
