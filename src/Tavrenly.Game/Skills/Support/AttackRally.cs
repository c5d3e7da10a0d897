using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>An enemy's call that raises its wave's attack.</summary>
public sealed class AttackRally : SupportSkill
{
    protected override bool SkipsFallenAllies => true;

    protected override void Aid(BaseCharacter ally) => GiveStatus(ally);
}
