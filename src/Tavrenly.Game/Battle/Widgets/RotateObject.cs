namespace Tavrenly.Game.Battle;

/// <summary>Turns its node by a fixed step each frame, unless time stands still.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a frame.</summary>
    public float speed { get; init; } = 1;

    protected override void Update()
    {
        if (Time.Scale != 0)
            Node.LocalRotation = (Node.LocalRotation + speed) % 360;
    }
}
