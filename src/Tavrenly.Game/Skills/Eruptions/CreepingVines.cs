namespace Tavrenly.Game.Skills;

/// <summary>Seeds that sprout into vines, which lower the heroes' attack.</summary>
[Skill(
    NameSkill.Creeping_Vines,
    ActsFor = Sides.Enemies,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs =
    [
        nameof(SkillTemplate.effectSpawn),
        nameof(SkillTemplate.bullet),
        $"{nameof(SkillTemplate.bulletHit)}.{Rise}",
        $"{nameof(SkillTemplate.bulletHit)}.{Strike}",
    ])]
public sealed class CreepingVines() : Eruption(Rise, Strike)
{
    public const string Rise = "fx_fireCreepingVines_appear";
    public const string Strike = "fx_fireCreepingVines_attack";
}
