/*
 * Runs Strike's single-target blow unchanged, scaling the status by level only for heroes.
 */
namespace Tavrenly.Game.Skills;

/// <summary>A slash that leaves frostbite.</summary>
[Skill(NameSkill.Chilling_Slash, Statuses = [nameof(SkillTemplate.statusEffectInfor)])]
public sealed class ChillingSlash : Strike
{
    protected override bool HasLevelledStatus => IsHeroSide;
}
