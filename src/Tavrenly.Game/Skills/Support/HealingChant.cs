using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Skills;

/// <summary>A heal that the caster sings for a second first.</summary>
[Skill(NameSkill.Healing_Chant)]
public sealed class HealingChant : SupportSkill
{
    protected override float WindUp => 1;

    protected override Vector2 StartPlace => CasterPlace;

    protected override void Aid(BaseCharacter ally) => Heal(ally);
}
