namespace Tavrenly.Engine;

/// <summary>The game's seeded randomness. Decoration draws none of it, so a new look never changes a battle.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>; an empty range gives its start.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : World.Current.Random.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, World.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
