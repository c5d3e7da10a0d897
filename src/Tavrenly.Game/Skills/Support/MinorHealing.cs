using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A small heal for every ally.</summary>
[Skill(NameSkill.Minor_Healing)]
public sealed class MinorHealing : SupportSkill
{
    protected override void Aid(BaseCharacter ally) => Heal(ally);
}
