namespace Tavrenly.Game.Skills;

/// <summary>Cuts the air in the middle of the field.</summary>
public sealed class FierceSlash : Flourish
{
    protected override Vector2 StartPlace => Node.Position;
}
