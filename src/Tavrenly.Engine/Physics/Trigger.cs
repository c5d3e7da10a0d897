namespace Tavrenly.Engine;

/// <summary>
/// Reports each collider of a layer that its box enters, once for each activation. It tests the whole path since the
/// last look, so nothing is skipped at any speed or frame rate, and contacts come in the order of the path.
/// </summary>
public sealed class Trigger(Vector2 worldSize, SortingLayer layer) : Component
{
    private readonly HashSet<Collider> met = [];
    private readonly List<(float Share, Collider Collider)> contacts = [];
    private Vector2 last;

    public event Action<Collider>? Entered;

    /// <summary>Starts a new path here, forgetting what was met. Activation does the same.</summary>
    public void Restart()
    {
        last = Node.Position;
        met.Clear();
    }

    /// <summary>Looks now instead of at the end of the frame; for a mover that is about to be deactivated.</summary>
    public void Sweep()
    {
        var from = last;
        last = Node.Position;
        contacts.Clear();
        foreach (var collider in Physics.Colliders)
        {
            if (collider.Layer != layer || met.Contains(collider) || EntryShare(from, last - from, collider) is not { } share)
                continue;
            var place = contacts.Count;
            while (place > 0 && contacts[place - 1].Share > share)
                place--;
            contacts.Insert(place, (share, collider));
        }

        for (var i = 0; i < contacts.Count && IsLive; i++)
        {
            var collider = contacts[i].Collider;
            if (collider.IsLive && met.Add(collider))
                Guard.Run(Entered, collider);
        }
    }

    protected override void OnEnable() => Restart();

    protected override void LateUpdate() => Sweep();

    /// <summary>How far along the path the two boxes first touch, if they do.</summary>
    private float? EntryShare(Vector2 from, Vector2 path, Collider collider)
    {
        var (centre, half) = collider.Bounds;
        var reach = half + worldSize / 2;
        float enter = 0, leave = 1;
        for (var axis = 0; axis < 2; axis++)
        {
            var gap = centre[axis] - from[axis];
            if (path[axis] == 0)
            {
                if (MathF.Abs(gap) > reach[axis])
                    return null;
                continue;
            }
            var (near, far) = ((gap - reach[axis]) / path[axis], (gap + reach[axis]) / path[axis]);
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }
        return enter <= leave ? enter : null;
    }
}
