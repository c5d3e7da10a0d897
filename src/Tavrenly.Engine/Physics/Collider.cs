namespace Tavrenly.Engine;

/// <summary>An upright box around a node, found by point queries and by triggers while it is active.</summary>
public sealed class Collider(Vector2 size) : Component
{
    /// <summary>In the node's local units.</summary>
    public Vector2 Size { get; set; } = size;

    public Vector2 Offset { get; set; }

    public SortingLayer Layer { get; init; } = SortingLayer.Default;

    public (Vector2 Centre, Vector2 HalfSize) Bounds
    {
        get
        {
            var matrix = Node.WorldMatrix;
            return (Vector2.Transform(Offset, matrix), Vector2.Abs(Vector2.TransformNormal(Size / 2, matrix)));
        }
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
