namespace Tavrenly.Engine;

/// <summary>
/// One running game: its scene tree, time, input and services. The engine's static conveniences
/// (<see cref="Time"/>, <see cref="Rng"/>, <see cref="Pool"/> and the rest) all lead to the world of the calling thread,
/// so games on different threads never meet and a disposed world leaves nothing behind.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> states = [];
    private readonly List<Node> doomed = [];

    public World(WorldOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a world.");

        current = this;
        Options = options;
        Random = new Random(options.Seed);
        PersistentRoot = Node.CreateRoot("Persistent");
        SceneRoot = Node.CreateRoot("Scene");
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    internal static World? CurrentOrNone => current;

    public WorldOptions Options { get; }

    /// <summary>The parent of everything that ends with the scene.</summary>
    public Node SceneRoot { get; private set; }

    /// <summary>The parent of everything that survives scene changes.</summary>
    public Node PersistentRoot { get; }

    /// <summary>Raised after a frame's saves are on disk. Outside requests are served from here.</summary>
    public event Action? FrameCommitted;

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal JobList Timers { get; } = new();
    internal JobList Routines { get; } = new();
    internal JobList Tweens { get; } = new();
    internal DrawOrder DrawOrder { get; } = new();

    /// <summary>This world's one instance of a class: the home of what would otherwise be a mutable static.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var states = Current.states;
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds)
    {
        Clock.Advance(seconds);
        Lifecycle.RunStarts();
        Input.Device.BeginFrame();
        Lifecycle.RunUpdates();
        Timers.Run();
        Routines.Run();
        Tweens.Run();
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();

        Reap();
        Scenes.ApplyPendingLoad();
        UpdateLayout();
        if (Options.Store.Commit())
            Guard.Run(FrameCommitted);
    }

    /// <summary>Tells every active component that the application went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        Input.Device.Cancel();
        Broadcast(component => component.SendPause(paused));
        Options.Store.Save();
        Options.Store.Commit();
    }

    /// <summary>Settles every layout now, for code that needs final sizes before the frame ends.</summary>
    public void UpdateLayout()
    {
        LayoutPass.Settle(PersistentRoot);
        LayoutPass.Settle(SceneRoot);
    }

    /// <summary>The orderly end: components hear of it, everything is destroyed, and the store is saved. False if the save failed.</summary>
    public bool Quit()
    {
        Broadcast(component => component.SendQuit());
        SceneRoot.DestroyNow();
        PersistentRoot.DestroyNow();
        Options.Store.Save();
        return Options.Store.Commit();
    }

    /// <summary>Lets go of the world without running a hook or saving, as a killed process would.</summary>
    public void Dispose()
    {
        foreach (var state in states.Values.OfType<IDisposable>())
            state.Dispose();
        states.Clear();
        if (current == this)
            current = null;
    }

    internal void Doom(Node node) => doomed.Add(node);

    internal void DestroyScene()
    {
        SceneRoot.DestroyNow();
        SceneRoot = Node.CreateRoot("Scene");
    }

    private void Reap()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    private void Broadcast(Action<Component> send)
    {
        var components = SceneRoot.FindAll<Component>().Concat(PersistentRoot.FindAll<Component>()).ToList();
        foreach (var component in components)
            Guard.Run(send, component);
    }
}
