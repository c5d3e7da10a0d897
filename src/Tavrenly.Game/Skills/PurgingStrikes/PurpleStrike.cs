namespace Tavrenly.Game.Skills;

/// <summary>A sword stroke. A hero's is quicker than an enemy's, and purges a moment after it lands.</summary>
[Skill(NameSkill.Purple_Strike, Needs = [nameof(SkillTemplate.effectRemoveBuff)])]
public sealed class PurpleStrike : PurgingStrike
{
    private const float PurgeDelay = 0.35f;

    protected override float Flight => IsHeroSide ? 0.25f : base.Flight;

    protected override EffectPose HitPose => IsHeroSide ? new EffectPose(Drop: 0.5f, Turn: 90) : base.HitPose;

    protected override void FollowUp(float damage)
    {
        if (IsHeroSide)
            this.After(PurgeDelay, () => Purge(Living(Opponents), EffectPose.AtFeet));
        else
            Purge(Opponents, EffectPose.AtFeet);
    }
}
