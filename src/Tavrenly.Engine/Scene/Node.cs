namespace Tavrenly.Engine;

/// <summary>
/// An object of the scene tree. A new node belongs to no scene and runs no hooks until it is added beneath a root,
/// so a whole layout can be put together first.
/// </summary>
public sealed partial class Node(string name = "") : ISceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;
    private bool areHooksDue;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    Node ISceneObject.Node => this;

    internal List<Node> ChildList => children;

    internal List<Component> Components => components;

    /// <summary>Rises at every deactivation, which is how a routine learns that it was cut off.</summary>
    internal int Activation { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        InvalidateLayout();
        RefreshActivation();
    }

    /// <summary>Makes <paramref name="child"/> this node's last (topmost) child, keeping its local place.</summary>
    public T Add<T>(T child)
        where T : ISceneObject
    {
        child.Node.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? Position : default;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
            Position = position;
        InvalidateLayout();
        RefreshActivation();
    }

    /// <summary>Moves this node among its siblings. Later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        InvalidateLayout();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        InvalidateLayout();
        component.RefreshActivation();
        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and beneath it, in tree order.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys this node and all beneath it at the end of the frame.</summary>
    public void Destroy() => World.Current.Doom(this);

    /// <summary>Hides every child at once, so that layouts forget them, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot(string name)
    {
        var root = new Node(name) { isRoot = true, ActiveInHierarchy = true };
        root.Attach(new SortingGroup(SortingLayer.Default));
        return root;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Unlink();
        Parent = null;
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.SendDestroy();
        foreach (var child in children.ToArray())
            child.MarkDestroyed();
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
    }

    // The whole subtree changes state before the first hook runs, so that a hook finds its children ready for use.
    private void RefreshActivation()
    {
        SpreadActivation();
        RunActivationHooks();
    }

    private void SpreadActivation()
    {
        var active = ActiveSelf && !IsDestroyed && (isRoot || Parent is { ActiveInHierarchy: true });
        if (active == ActiveInHierarchy)
            return;
        (ActiveInHierarchy, areHooksDue) = (active, true);
        if (!active)
            Activation++;
        foreach (var child in children)
            child.SpreadActivation();
    }

    private void RunActivationHooks()
    {
        if (!areHooksDue)
            return;

        areHooksDue = false;
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivation();

        // A hook may add, move or remove children; going over one twice is harmless, missing one is not.
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RunActivationHooks();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!includeInactive && !ActiveSelf)
            return;
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found, includeInactive);
    }
}
