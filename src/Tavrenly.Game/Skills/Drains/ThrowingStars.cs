/*
 * Launches stars 0.4 seconds apart at one target, with the wound scheduled for the last landing.
 */
namespace Tavrenly.Game.Skills;

/// <summary>Three stars at one opponent. Only the last one wounds, and it drains mana.</summary>
[Skill(NameSkill.Throwing_Stars, Needs = [nameof(SkillTemplate.effectWeapon), nameof(SkillTemplate.effectHit)])]
public sealed class ThrowingStars : AimedSkill
{
    private const int Stars = 3;
    private const float WindUp = 0.75f;
    private const float Flight = 0.65f;
    private const float BetweenStars = 0.4f;

    protected override bool IsSkillHit => HitEffect is not null;

    protected override EffectPose HitPose => EffectPose.LowAndTurned;

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        Bob();
        // Without a weapon effect the cast ends here, with no damage or drain.
        if (WeaponEffect is null)
            yield break;

        for (var star = 1; star <= Stars; star++)
        {
            Fly(Play(WeaponEffect, CasterPlace), Target.Node.Position, Flight);
            // Launches at 0.75, 1.15 and 1.55 seconds land at 1.4, 1.8 and 2.2, the last after
            // this loop has ended.
            this.After(Flight, star == Stars ? Wound : () => ShowHit(Target));
            yield return Wait.Seconds(BetweenStars);
        }
    }

    private void Wound()
    {
        Hit(Target);
        // A miss does not zero this share, so Drain's own miss test is what spares the mana.
        Drain(Target, template.reduceMana);
    }
}
