using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A hero raises a wall of swords, looses it at the whole wave, and then guards itself and its neighbours with it.</summary>
[Skill(
    NameSkill.Wall_Of_Blades,
    ActsFor = Sides.Heroes,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectHit)])]
public sealed class WallOfBlades : BaseSkill
{
    private const float WindUp = 0.65f;
    private const float Raising = 1.85f;
    private const float BeforeGuard = 0.5f;

    private static readonly Vector2 WallPlace = new(0, 1);

    protected override bool HasLevelledStatus => true;

    protected override bool IsSkillHit => HitEffect is not null;

    protected override EffectPose HitPose => EffectPose.AtFeet;

    protected override IEnumerator<Wait> DealDamage()
    {
        yield return Wait.Seconds(WindUp);
        Play(template.fxAura, WallPlace);
        yield return Wait.Seconds(Raising);
        Bob();
        if (!ActsOnThisSide)
            yield break;

        foreach (var enemy in Opponents)
        {
            Show(template.fxHitEnemy, enemy);
            Damage(enemy);
        }
        yield return Wait.Seconds(BeforeGuard);

        // A hero that had fallen by the time of the cast guards nobody.
        if (_characterParent is not Hero caster || !Allies.Contains(caster))
            yield break;
        foreach (var hero in Living(caster.lsHeroesNearBy).Prepend(caster))
        {
            ShowHit(hero);
            GiveStatus(hero);
        }
    }
}
