namespace Tavrenly.Game.Skills;

/// <summary>A bite whose poison is as strong at every level.</summary>
[Skill(NameSkill.Poison_Bite, Statuses = [nameof(SkillTemplate.statusEffectInfor)])]
public sealed class PoisonBite : Strike;
