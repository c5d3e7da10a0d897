namespace Tavrenly.Game.Skills;

/// <summary>An axe blow on every opponent.</summary>
[Skill(NameSkill.Hacking_Attack, Needs = [nameof(SkillTemplate.effectHit)])]
public sealed class HackingAttack : Barrage;
