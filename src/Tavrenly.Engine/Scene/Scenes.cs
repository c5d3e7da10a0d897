namespace Tavrenly.Engine;

/// <summary>The scenes of the game by name. One is loaded at a time, and a change happens at the end of the frame.</summary>
public static class Scenes
{
    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string Active => Book.Active;

    /// <summary>Raised after a scene has been destroyed and before the next is built.</summary>
    public static event Action Unloaded
    {
        add => Book.Unloaded += value;
        remove => Book.Unloaded -= value;
    }

    private static SceneBook Book => World.State<SceneBook>();

    public static void Register(string name, Func<ISceneObject> build) => Book.Builders[name] = build;

    public static bool Exists(string name) => Book.Builders.ContainsKey(name);

    /// <summary>Adds a finished object to the loaded scene, which activates it.</summary>
    public static T Add<T>(T item)
        where T : ISceneObject => World.Current.SceneRoot.Add(item);

    /// <summary>Adds an object that survives scene changes.</summary>
    public static T Keep<T>(T item)
        where T : ISceneObject => World.Current.PersistentRoot.Add(item);

    public static void Load(string name)
    {
        if (LoadAsync(name) is { } load)
            load.AllowActivation = true;
    }

    /// <summary>Begins a load that waits for <see cref="SceneLoad.AllowActivation"/>. An unknown scene is logged and gives nothing.</summary>
    public static SceneLoad? LoadAsync(string name)
    {
        if (Exists(name))
            return Book.Pending = new SceneLoad(name);
        Log.Error($"There is no scene named \"{name}\".");
        return null;
    }

    internal static void ApplyPendingLoad()
    {
        var book = Book;
        if (book.Pending is not { } load)
            return;
        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation)
            return;

        book.Pending = null;
        Input.Device.Cancel();
        World.Current.DestroyScene();
        Pool.ForgetDestroyed();
        Guard.Run(book.Unloaded);

        book.Active = load.Scene;
        Guard.Run(static build => Add(build()), book.Builders[load.Scene]);
        World.Current.Lifecycle.RunStarts();
        load.Progress = 1;
    }

    private sealed class SceneBook
    {
        public Dictionary<string, Func<ISceneObject>> Builders { get; } = [];
        public string Active { get; set; } = "";
        public SceneLoad? Pending { get; set; }
        public Action? Unloaded { get; set; }
    }
}
