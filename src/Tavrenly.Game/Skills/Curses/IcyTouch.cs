using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A hero's frostbite on every enemy, as strong as the skill's level. It cleanses the team, after a miss too.</summary>
[Skill(
    NameSkill.Icy_Touch,
    ActsFor = Sides.Heroes,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectWeapon), nameof(SkillTemplate.effectRemoveBuff)])]
public sealed class IcyTouch : Curse
{
    protected override float WindUp => 0.75f;

    protected override float AidDelay => 0.5f;

    protected override EffectTemplate? Projectile => template.effectWeapon;

    protected override Easing FlightEase => Ease.OutCubic;

    protected override bool HasLevelledStatus => true;

    protected override void Aid(BaseCharacter ally)
    {
        if (template.effectRemoveBuff is not { } effect)
            return;
        Show(effect, ally, EffectPose.UnderFeet);
        ally.RemoveDisadvantageEffects();
    }
}
