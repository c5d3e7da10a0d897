namespace Tavrenly.Engine;

/// <summary>Lays out the nodes that changed, again and again until nothing does. A still screen costs nothing.</summary>
internal static class LayoutPass
{
    private const int MostPasses = 12;

    public static void Settle(Node root)
    {
        for (var pass = 0; pass < MostPasses && root.IsLayoutDirty; pass++)
            Arrange(root);
    }

    private static void Arrange(Node node)
    {
        node.IsLayoutDirty = false;
        foreach (var component in node.Components)
            (component as ILayout)?.BeforeChildren();
        foreach (var child in node.ChildList)
        {
            if (child is { ActiveSelf: true, IsLayoutDirty: true })
                Arrange(child);
        }
        foreach (var component in node.Components)
            (component as ILayout)?.AfterChildren();
    }
}
