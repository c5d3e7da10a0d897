/*
 * Heals through SupportSkill's loop, at once because WindUp stays 0, and leaves out allies that
 * have fallen.
 */
using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A great heal for every ally.</summary>
[Skill(NameSkill.White_Prayer)]
public sealed class WhitePrayer : SupportSkill
{
    protected override bool SkipsFallenAllies => true;

    protected override EffectPose HitPose => EffectPose.UnderFeet;

    protected override void Aid(BaseCharacter ally) => Heal(ally);
}
