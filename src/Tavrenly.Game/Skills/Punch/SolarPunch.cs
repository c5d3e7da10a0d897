/*
 * Runs one timed sequence against a single target, with damage 3.4 seconds after the cast if the
 * aura plays. The impact place is fixed before the fist appears, and the flight, hit and burst
 * share it. Damage and status still go to the target itself.
 */
namespace Tavrenly.Game.Skills;

/// <summary>An aura gathers, a fist takes aim and flies, and the sun bursts where it struck. An enemy gets no further than the aura.</summary>
[Skill(
    NameSkill.Solar_Punch,
    ActsFor = Sides.Heroes,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.fxAura), nameof(SkillTemplate.fxWeapon), nameof(SkillTemplate.afterSkill)])]
public sealed class SolarPunch : AimedSkill
{
    private const float WindUp = 0.65f;
    private const float Gathering = 1.5f;
    private const float AuraLingers = 0.35f;
    private const float Aiming = 0.5f;
    private const float Flight = 0.35f;
    private const float BeforeBurst = 0.4f;

    private static readonly Vector2 AuraPlace = new(0, -2.5f);

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        // A missing aura also skips the 1.5 second gathering, so the damage comes at 1.9 seconds.
        if (Aim(template.fxAura, AuraPlace, (_enemyTarget ?? Target).Node.Position) is { } aura)
        {
            Pool.DespawnAfter(aura, Gathering + AuraLingers);
            yield return Wait.Seconds(Gathering);
        }
        if (!ActsOnThisSide)
            yield break;

        var impact = Target.Node.Position;
        var fist = Aim(template.fxWeapon, CasterPlace, impact);
        yield return Wait.Seconds(Aiming);

        fist?.MoveTo(impact, Flight).Eased(Ease.InCubic);
        this.After(Flight, () => Play(HitEffect, impact));
        // Counted from the launch: the hit shows at 0.35 seconds, the burst at 0.75.
        yield return Wait.Seconds(Flight + BeforeBurst);

        Play(template.afterSkill, impact);
        Damage(Target);
        Afflict(Target);
        // The fist is moved directly, not through Fly, so it must be returned to the pool here.
        Pool.Despawn(fist);
    }
}
