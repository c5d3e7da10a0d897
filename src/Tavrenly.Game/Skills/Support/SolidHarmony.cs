using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>Heals the allies, raises their defence and has them share all blows.</summary>
[Skill(
    NameSkill.Solid_Harmony,
    Statuses = [nameof(SkillTemplate.effectBuffDef), nameof(SkillTemplate.effectShareDamage)])]
public sealed class SolidHarmony : SupportSkill
{
    protected override EffectPose HitPose => EffectPose.UnderFeet;

    protected override void Aid(BaseCharacter ally)
    {
        Heal(ally);
        GiveStatus(ally, template.effectBuffDef, LevelValue);
        GiveStatus(ally, template.effectShareDamage);
    }
}
