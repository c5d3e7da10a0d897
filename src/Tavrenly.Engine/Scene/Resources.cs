namespace Tavrenly.Engine;

/// <summary>Templates by path.</summary>
public static class Resources
{
    public static void Register(string path, Func<Component> build) => World.State<Shelf>()[path] = build;

    /// <summary>A new instance of the template at <paramref name="path"/>, in no scene yet.</summary>
    public static T Create<T>(string path)
        where T : Component => World.State<Shelf>().TryGetValue(path, out var build)
            ? (T)build()
            : throw new KeyNotFoundException($"There is no template at \"{path}\".");

    private sealed class Shelf : Dictionary<string, Func<Component>>;
}
