namespace Tavrenly.Engine;

/// <summary>The one live <typeparamref name="T"/> of this world. It is gone once its node is destroyed.</summary>
public static class Singleton<T>
    where T : Component
{
    public static T? OrNone => World.State<Slot>().Holder is { IsDestroyed: false } holder ? holder : null;

    public static T Required => OrNone ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    /// <summary>Takes the place unless another live component holds it.</summary>
    public static bool Claim(T candidate)
    {
        if (OrNone is null)
            World.State<Slot>().Holder = candidate;
        return World.State<Slot>().Holder == candidate;
    }

    private sealed class Slot
    {
        public T? Holder { get; set; }
    }
}
