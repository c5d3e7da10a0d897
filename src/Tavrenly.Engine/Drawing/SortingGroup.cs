namespace Tavrenly.Engine;

/// <summary>From back to front.</summary>
public enum SortingLayer
{
    /// <summary>The only layer that may draw beside the screen, in the bars of a wider window.</summary>
    Surround,
    Background,
    Default,
    Enemy,
    Shape,
    Interface,
    Troop,
    Effect,
    Popup,

    /// <summary>Above every popup: fly-ups, advertising, toasts.</summary>
    Overlay,
    Curtain,
}

/// <summary>
/// Takes its node's subtree out of the tree's drawing order and sorts it by layer, then order, then time of activation.
/// The pointer meets things in the reverse order.
/// </summary>
public class SortingGroup(SortingLayer layer, int order = 0) : Component
{
    public SortingLayer Layer { get; set; } = layer;

    public int Order { get; set; } = order;

    protected override void OnEnable() => World.Current.DrawOrder.Add(this);

    protected override void OnDisable() => World.Current.DrawOrder.Remove(this);
}
