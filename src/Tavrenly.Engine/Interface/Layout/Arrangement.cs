namespace Tavrenly.Engine;

/// <summary>
/// Places its node's active children by their sizes, leaving pinned and filling ones alone. A side of the node that was
/// left at 0 follows the content. Children out of view are not drawn.
/// </summary>
public abstract class Arrangement : Component, ILayout
{
    private readonly List<Node> items = [];
    private AutoSize autoSize;

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    void ILayout.AfterChildren()
    {
        items.Clear();
        foreach (var child in Node.ChildList)
        {
            if (child.ActiveSelf && child.Get<Anchor>() is null)
                items.Add(child);
        }

        var content = Measure(items);
        autoSize.Apply(Node, content + Padding.Total);
        Place(items, content, Node.Size - Padding.Total);
    }

    private protected abstract Vector2 Measure(List<Node> items);

    private protected abstract void Place(List<Node> items, Vector2 content, Vector2 room);

    private protected float Span(float sizes, int count) => sizes + Spacing * Math.Max(count - 1, 0);

    /// <summary>Puts a child at a point given as text is read: x to the right and y down from the centre.</summary>
    private protected void Put(Node item, Vector2 point) => item.LocalPosition = new Vector2(point.X, -point.Y) + Padding.Shift;
}
