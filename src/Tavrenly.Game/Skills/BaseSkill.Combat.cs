using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

// What a skill does to the combatants.
public abstract partial class BaseSkill
{
    /// <summary>Whether the status is as strong as the skill's level makes it, instead of as its template says.</summary>
    protected virtual bool HasLevelledStatus => false;

    /// <summary>Without this a hero shows its common hit effect, and an enemy takes the blow as it would a troop's.</summary>
    protected virtual bool IsSkillHit => IsHeroSide || HitEffect is not null;

    /// <summary>The strength of a levelled status.</summary>
    protected float LevelValue => WithoutNoise(_dmgEffect * Percent);

    protected void GiveStatus(BaseCharacter target, StatusEffectInfor? status, float? strength = null)
    {
        if (status is not null)
            target.SetEffect(status.WithValue(strength ?? status.value));
    }

    private float BaseDamage(float attack, float defence) =>
        IsHeroSide ? Utilities.GetDamageSkillOfHero(attack, defence) : Utilities.GetDamageSkillOfBoss(attack, defence);

    /// <summary>Returns the damage as it was sent, whatever the target loses by it.</summary>
    /// <param name="factor">In place of <see cref="_dmgSkill"/>.</param>
    protected float Damage(BaseCharacter target, float? factor = null)
    {
        var damage = BaseDamage(_characterParent.ATK, target.DEF) * (factor ?? _dmgSkill);
        if (_characterParent is Enemy dealer)
            Battle.LandBlowOf(dealer, Blow);
        else
            Blow();
        return damage;

        // An enemy's blow may land after its turn, and a counter-attack answers that enemy all the same.
        void Blow() => target.TakeDamage(damage, _elementParent, isCrit: false, IsSkillHit);
    }

    /// <summary>The usual blow: the hit effect, the damage and, unless the cast missed, the status if the skill has one.</summary>
    protected float Hit(BaseCharacter target, float? factor = null)
    {
        ShowHit(target);
        var damage = Damage(target, factor);
        Afflict(target);
        return damage;
    }

    protected void Afflict(BaseCharacter target)
    {
        if (!_isMiss)
            GiveStatus(target);
    }

    protected void GiveStatus(BaseCharacter target) => GiveStatus(target, template.statusEffectInfor, HasLevelledStatus ? LevelValue : null);

    protected void Heal(BaseCharacter ally) => ally.GiveHealth(MathF.Ceiling(WithoutNoise(ally.HP * _dmgSkill)));

    /// <summary>Takes a share of the mana that the target's skill needs. An ordinary enemy has none to lose.</summary>
    protected void Drain(BaseCharacter target, float share)
    {
        if (!_isMiss && target is not Enemy { IsBossKind: false })
            target.AddMana(-(int)WithoutNoise(share * target.FullMana));
    }

    /// <summary>In floats 30% of 100 is 30.000002, which would be rounded up to one more than the description promises.</summary>
    private static float WithoutNoise(float amount) => (float)Math.Round(amount, 2);
}
