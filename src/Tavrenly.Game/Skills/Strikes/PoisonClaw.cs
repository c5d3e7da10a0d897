namespace Tavrenly.Game.Skills;

/// <summary>A swipe whose poison grows with a hero's level.</summary>
[Skill(NameSkill.Poison_Claw, Statuses = [nameof(SkillTemplate.statusEffectInfor)])]
public sealed class PoisonClaw : Strike
{
    protected override bool HasLevelledStatus => IsHeroSide;
}
