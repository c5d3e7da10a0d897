namespace Tavrenly.Game.Skills;

/// <summary>An enemy's curse that makes the heroes' skills miss.</summary>
[Skill(
    NameSkill.Blinding_Curse,
    ActsFor = Sides.Enemies,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectFireBall)])]
public sealed class BlindingCurse : Volley
{
    protected override bool SkipsFallenTargets => true;
}
