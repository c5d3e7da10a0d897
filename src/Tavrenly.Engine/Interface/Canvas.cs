namespace Tavrenly.Engine;

/// <summary>The root of a piece of interface: it covers the screen, and beneath it the local unit is the interface unit.</summary>
public sealed class Canvas(SortingLayer layer, int order = 0) : SortingGroup(layer, order), ILayout
{
    /// <summary>A node for the world whose children are laid out in interface units, such as the bars under an enemy.</summary>
    public static Node Inlay(params IEnumerable<ISceneObject> children) =>
        new Node("Inlay") { IsInterfaceSpace = true }.Scaled(1 / Camera.UnitsPerWorldUnit).With(children);

    void ILayout.BeforeChildren() => Fit();

    protected override void Awake() => Fit();

    private void Fit()
    {
        var isNested = false;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            isNested |= above.IsInterfaceSpace;

        Node.IsInterfaceSpace = true;
        Node.LocalScale = new Vector2(isNested ? 1 : 1 / Camera.UnitsPerWorldUnit);
        Node.Size = Screen.Size;
    }
}
