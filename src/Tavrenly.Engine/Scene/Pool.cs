namespace Tavrenly.Engine;

/// <summary>Reuses the instances of templates. Pooled objects end with their scene.</summary>
public static class Pool
{
    private static Shelves All => World.State<Shelves>();

    /// <summary>
    /// An active instance on top of <paramref name="parent"/>'s children (the scene's by default), with its template's
    /// scale, rotation and opacity, at a world position or else at the parent's origin.
    /// </summary>
    public static T Spawn<T>(Template<T> template, ISceneObject? parent = null, Vector2? position = null)
        where T : ISceneObject
    {
        if (!All.TryGetValue(template, out var shelf))
            All[template] = shelf = new Stack<Ticket>();

        Ticket? ticket;
        while (shelf.TryPop(out ticket) && ticket.IsDestroyed) { }
        if (ticket is null)
        {
            var instance = template.Create().Hidden();
            var fresh = instance.Node;
            ticket = fresh.Attach(new Ticket(instance, shelf, fresh.LocalScale, fresh.LocalRotation, fresh.Alpha));
        }

        ticket.CheckOut(parent?.Node ?? World.Current.SceneRoot, position);
        return (T)ticket.Instance;
    }

    /// <summary>Deactivates an object and ends its tweens. A pooled one becomes free for reuse; doing it twice is harmless.</summary>
    public static void Despawn(ISceneObject? item)
    {
        if (item is null || item.Node.IsDestroyed)
            return;
        item.KillTweens();
        item.Node.SetActive(false);
        item.Node.Get<Ticket>()?.Return();
    }

    /// <summary>Despawns after some game time, unless the object went back (and perhaps out again) meanwhile.</summary>
    public static void DespawnAfter(ISceneObject? item, float seconds)
    {
        if (item is null)
            return;
        var outing = OutingOf(item.Node);
        item.After(seconds, () =>
        {
            if (OutingOf(item.Node) == outing)
                Despawn(item);
        });
    }

    internal static bool Holds(Node node) => node.Get<Ticket>() is not null;

    internal static void ForgetDestroyed()
    {
        foreach (var (template, shelf) in All)
        {
            if (shelf.All(ticket => ticket.IsDestroyed))
                All.Remove(template);
        }
    }

    private static int OutingOf(Node node) => node.Get<Ticket>()?.Outings ?? node.Activation;

    private sealed class Shelves : Dictionary<object, Stack<Ticket>>;

    private sealed class Ticket(ISceneObject instance, Stack<Ticket> shelf, Vector2 scale, float rotation, float alpha) : Component
    {
        private bool isOut;

        public ISceneObject Instance => instance;

        public int Outings { get; private set; }

        public void CheckOut(Node parent, Vector2? position)
        {
            isOut = true;
            Outings++;
            Node.SetParent(parent);
            Node.LocalPosition = position is { } world ? parent.ToLocal(world) : Vector2.Zero;
            Node.LocalScale = scale;
            Node.LocalRotation = rotation;
            Node.Alpha = alpha;
            Node.SetActive(true);
        }

        public void Return()
        {
            if (isOut)
                shelf.Push(this);
            isOut = false;
        }
    }
}
