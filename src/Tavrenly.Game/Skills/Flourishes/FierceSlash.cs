namespace Tavrenly.Game.Skills;

/// <summary>Cuts the air in the middle of the field.</summary>
[Skill(NameSkill.Fierce_Slash, ActsFor = Sides.None)]
public sealed class FierceSlash : Flourish
{
    protected override Vector2 StartPlace => Node.Position;
}
