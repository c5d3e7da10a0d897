using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>An enemy's call that raises its wave's attack.</summary>
[Skill(NameSkill.Attack_Rally, ActsFor = Sides.Enemies, Statuses = [nameof(SkillTemplate.statusEffectInfor)])]
public sealed class AttackRally : SupportSkill
{
    protected override bool SkipsFallenAllies => true;

    protected override void Aid(BaseCharacter ally) => GiveStatus(ally);
}
