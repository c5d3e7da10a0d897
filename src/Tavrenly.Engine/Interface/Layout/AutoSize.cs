namespace Tavrenly.Engine;

/// <summary>Lets a node's sides follow its content, except for a side that somebody else has set.</summary>
internal struct AutoSize
{
    private Vector2 applied;

    /// <summary>The sides that were set from outside, and 0 for those that are free.</summary>
    public readonly Vector2 Limits(Node node) => new(node.Size.X == applied.X ? 0 : node.Size.X, node.Size.Y == applied.Y ? 0 : node.Size.Y);

    public readonly bool HasFreeSide(Node node) => Limits(node) is { X: 0 } or { Y: 0 };

    public void Apply(Node node, Vector2 content)
    {
        var limits = Limits(node);
        applied = new Vector2(limits.X == 0 ? content.X : 0, limits.Y == 0 ? content.Y : 0);
        node.Size = limits + applied;
    }
}
