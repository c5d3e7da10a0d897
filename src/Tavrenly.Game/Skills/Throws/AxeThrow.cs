namespace Tavrenly.Game.Skills;

/// <summary>An axe that tumbles end over end.</summary>
[Skill(NameSkill.Axe_Throw, ActsFor = Sides.Heroes, Needs = [nameof(SkillTemplate.fxWeapon)])]
public sealed class AxeThrow : WeaponThrow
{
    protected override bool FliesPointFirst => false;
}
