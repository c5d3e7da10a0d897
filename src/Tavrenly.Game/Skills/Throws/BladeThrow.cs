namespace Tavrenly.Game.Skills;

/// <summary>The quickest of the throws.</summary>
[Skill(NameSkill.Blade_Throw, ActsFor = Sides.Heroes, Needs = [nameof(SkillTemplate.fxWeapon)])]
public sealed class BladeThrow : WeaponThrow
{
    protected override float Flight => 0.45f;
}
