namespace Tavrenly.Game.Battle;

/// <summary>Keeps its node upright beneath a parent that turns.</summary>
public sealed class FixRotation : Component
{
    protected override void LateUpdate() => Node.Rotation = 0;
}
