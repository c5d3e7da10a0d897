namespace Tavrenly.Game.Skills;

/// <summary>An enemy's charge. It knocks the neighbours over even when it misses its target.</summary>
[Skill(NameSkill.Tackle, ActsFor = Sides.Enemies, Needs = [nameof(SkillTemplate.lsEffectWeapon)])]
public sealed class Tackle : Rush
{
    protected override float Flight => WeaponEffect is null ? 0 : base.Flight;

    protected override float NeighbourFactor => template.dmgEffect / Percent;
}
