namespace Tavrenly.Engine;

/// <summary>
/// Ties a node to its parent's rectangle. It moves the node only by as much as the edge moves, so a pinned panel can
/// still be slid in and out by a tween.
/// </summary>
internal sealed class Anchor(Vector2 edge, Vector2 offset) : Component, ILayout
{
    private Vector2? placedAt;

    /// <summary>When set, the node also takes its parent's size less this much on each side.</summary>
    public Vector2? Inset { get; init; }

    public void BeforeChildren()
    {
        var parent = Node.Parent?.Size ?? Vector2.Zero;
        var place = parent / 2 * edge + offset;
        Node.LocalPosition = placedAt is { } before ? Node.LocalPosition + place - before : place;
        placedAt = place;
        if (Inset is { } inset)
            Node.Size = Vector2.Max(parent - 2 * inset, Vector2.Zero);
    }
}
