namespace Tavrenly.Game.Skills;

/// <summary>A spear thrust that purges as it lands.</summary>
[Skill(NameSkill.Piercing_Strike, Needs = [nameof(SkillTemplate.effectRemoveBuff)])]
public sealed class PiercingStrike : PurgingStrike
{
    protected override void FollowUp(float damage) =>
        Purge(Opponents, IsHeroSide ? EffectPose.AtFeet with { Turn = -90 } : EffectPose.AtFeet);
}
