/*
 * Supplies the status and the healing for the inherited volley, with healing 0.8 seconds after
 * launch.
 */
using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>Lowers the opponents' attack, after a miss too, and heals the allies.</summary>
[Skill(
    NameSkill.Weakening_Curse,
    Statuses = [nameof(SkillTemplate.statusEffectInfor)],
    Needs = [nameof(SkillTemplate.effectFireBall)])]
public sealed class WeakeningCurse : Curse
{
    protected override float AidDelay => 0.8f;

    protected override bool HasLevelledStatus => IsHeroSide;

    /// <summary>
    /// Skips Afflict's miss test; a missed hero's status has strength 0, an enemy's keeps its
    /// template value.
    /// </summary>
    protected override void Hex(BaseCharacter target) => GiveStatus(target);

    protected override void Aid(BaseCharacter ally)
    {
        Show(template.effectHealing, ally);
        Heal(ally);
    }
}
