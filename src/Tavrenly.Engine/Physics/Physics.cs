/*
 * Answers point queries by scanning the collider list held in World.State, the same list that
 * Trigger sweeps its path against.
 */
namespace Tavrenly.Engine;

public static class Physics
{
    internal static List<Collider> Colliders => World.State<ActiveColliders>();

    /// <summary>Of the colliders that hold a world point, the one whose centre is nearest.</summary>
    public static Collider? AtPoint(Vector2 point)
    {
        Collider? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var collider in Colliders)
        {
            var (centre, half) = collider.Bounds;
            var offset = Vector2.Abs(point - centre);
            // Edges count as inside, and the strict comparison keeps the earlier collider on a
            // tie. Squared distances rank like real ones.
            if (offset.X <= half.X && offset.Y <= half.Y && offset.LengthSquared() < nearestDistance)
                (nearest, nearestDistance) = (collider, offset.LengthSquared());
        }
        return nearest;
    }

    private sealed class ActiveColliders : List<Collider>;
}
