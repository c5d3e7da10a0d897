namespace Tavrenly.Game.Skills;

/// <summary>A hammer blow that slows its target's mana.</summary>
[Skill(NameSkill.Paralyzing_Smash, Statuses = [nameof(SkillTemplate.statusEffectInfor)])]
public sealed class ParalyzingSmash : HeavyStrike;
