namespace Tavrenly.Game.Skills;

/// <summary>A rain of shadow that lowers defence.</summary>
[Skill(
    NameSkill.Dark_Barrage,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectHit)])]
public sealed class DarkBarrage : Barrage
{
    protected override bool SkipsFallenTargets => true;
}
