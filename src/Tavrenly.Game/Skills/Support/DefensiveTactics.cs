using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>An enemy's order that raises its wave's defence.</summary>
[Skill(NameSkill.Defensive_Tactics, ActsFor = Sides.Enemies, Statuses = [nameof(SkillTemplate.statusEffectInfor)])]
public sealed class DefensiveTactics : SupportSkill
{
    protected override bool SkipsFallenAllies => true;

    protected override void Aid(BaseCharacter ally) => GiveStatus(ally);
}
