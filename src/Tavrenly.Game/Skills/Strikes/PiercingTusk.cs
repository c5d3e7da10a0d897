namespace Tavrenly.Game.Skills;

/// <summary>A goring that only wounds.</summary>
[Skill(NameSkill.Piercing_Tusk, Needs = [nameof(SkillTemplate.lsEffectWeapon)])]
public sealed class PiercingTusk : HeavyStrike;
