namespace Tavrenly.Game.Skills;

/// <summary>Poison that gathers over the board and spreads from there.</summary>
[Skill(
    NameSkill.Poison_Breath,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectSpawn), nameof(SkillTemplate.effectFireBall)])]
public sealed class PoisonBreath : Volley
{
    protected override Vector2 LaunchPlace => Vector2.Zero;
}
