namespace Tavrenly.Game.Skills;

/// <summary>Gouts of flame that only wound.</summary>
[Skill(NameSkill.Fire_Breath, Needs = [nameof(SkillTemplate.effectSpawn), nameof(SkillTemplate.effectFireBall)])]
public sealed class FireBreath : Volley
{
    protected override bool SkipsFallenTargets => true;
}
