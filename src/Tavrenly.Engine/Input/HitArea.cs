namespace Tavrenly.Engine;

/// <summary>Takes the pointer within its node's rectangle, keeping it from everything drawn behind.</summary>
public class HitArea : Component
{
    /// <summary>Also keeps the keys from the game while it is active.</summary>
    public bool BlocksKeys { get; init; }

    /// <summary>The topmost area at a world point.</summary>
    public static HitArea? At(Vector2 point)
    {
        var groups = World.Current.DrawOrder.BackToFront();
        for (var i = groups.Count - 1; i >= 0; i--)
        {
            if (Search(groups[i].Node, point) is { } area)
                return area;
        }
        return null;
    }

    protected override void OnEnable() => Input.Device.KeyBlockers += BlocksKeys ? 1 : 0;

    protected override void OnDisable() => Input.Device.KeyBlockers -= BlocksKeys ? 1 : 0;

    private static HitArea? Search(Node node, Vector2 point)
    {
        if (node.Get<Clip>() is { IsLive: true } && !node.Contains(point))
            return null;
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (child.ActiveSelf && child.Get<SortingGroup>() is null && Search(child, point) is { } area)
                return area;
        }
        return node.Get<HitArea>() is { IsLive: true } own && node.Contains(point) ? own : null;
    }
}
