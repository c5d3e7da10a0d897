namespace Tavrenly.Engine;

/// <summary>Services by type, each made on first use. A reset forgets the instances and keeps the registrations.</summary>
public static class ServiceLocator
{
    private static Registry Services => World.State<Registry>();

    public static void RegisterSingleton<T>()
        where T : class, new() => Services.Makers[typeof(T)] = () => new T();

    public static T Resolve<T>()
        where T : class
    {
        if (!Services.Instances.TryGetValue(typeof(T), out var service))
            Services.Instances[typeof(T)] = service = Services.Makers[typeof(T)]();
        return (T)service;
    }

    public static void Reset() => Services.Instances.Clear();

    private sealed class Registry
    {
        public Dictionary<Type, Func<object>> Makers { get; } = [];
        public Dictionary<Type, object> Instances { get; } = [];
    }
}
