namespace Tavrenly.Game.Skills;

/// <summary>A freezing gust that leaves frostbite.</summary>
[Skill(
    NameSkill.Frost_Breath,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectSpawn), nameof(SkillTemplate.effectFireBall)])]
public sealed class FrostBreath : Volley;
