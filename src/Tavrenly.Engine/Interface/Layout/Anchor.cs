namespace Tavrenly.Engine;

/// <summary>Points of a rectangle, for <c>Pinned</c>.</summary>
public static class Edge
{
    public static readonly Vector2 Centre = new(0, 0);
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 Bottom = new(0, -1);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 TopLeft = Top + Left;
    public static readonly Vector2 TopRight = Top + Right;
    public static readonly Vector2 BottomLeft = Bottom + Left;
    public static readonly Vector2 BottomRight = Bottom + Right;
}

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
