namespace Tavrenly.Game.Skills;

/// <summary>A white-hot sword that keeps more of its speed.</summary>
[Skill(NameSkill.White_Heat, ActsFor = Sides.Heroes, Needs = [nameof(SkillTemplate.fxWeapon)])]
public sealed class WhiteHeat : WeaponThrow
{
    protected override Easing FlightEase => Ease.OutQuad;
}
