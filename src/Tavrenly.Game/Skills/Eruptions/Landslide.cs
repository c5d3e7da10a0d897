namespace Tavrenly.Game.Skills;

/// <summary>Stones that pile up and come down, lowering the heroes' defence.</summary>
[Skill(
    NameSkill.Landslide,
    ActsFor = Sides.Enemies,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs =
    [
        nameof(SkillTemplate.effectSpawn),
        nameof(SkillTemplate.bullet),
        $"{nameof(SkillTemplate.bulletHit)}.{Rise}",
        $"{nameof(SkillTemplate.bulletHit)}.{Strike}",
    ])]
public sealed class Landslide() : Eruption(Rise, Strike)
{
    public const string Rise = "fx_fireLandSlide_appear";
    public const string Strike = "fx_fireLandSlide_attack";
}
