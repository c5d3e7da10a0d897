namespace Tavrenly.Game.Skills;

/// <summary>A stab that heals its caster by a share of the damage.</summary>
[Skill(NameSkill.Bleeding_Stab)]
public sealed class BleedingStab : Strike
{
    private const float HealDelay = 0.5f;

    protected override EffectPose HitPose => EffectPose.Turned;

    protected override void FollowUp(float damage) => this.After(HealDelay, () =>
    {
        if (_characterParent.IsDeath())
            return;
        Show(template.effectHealing, _characterParent);
        _characterParent.GiveHealth(_dmgEffect * damage);
    });
}
