/*
 * Takes its loop over the allies from SupportSkill, without a wind-up or a check for fallen ones.
 */
using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>Raises the allies' attack.</summary>
[Skill(NameSkill.Rage_Growth, Statuses = [nameof(SkillTemplate.statusEffectInfor)])]
public sealed class RageGrowth : SupportSkill
{
    protected override void Aid(BaseCharacter ally) => GiveStatus(ally);
}
