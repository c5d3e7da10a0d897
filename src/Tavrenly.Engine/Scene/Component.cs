using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrenly.Engine;

/// <summary>
/// Behaviour on a node. A component that is used without being attached gets a node of its own, so
/// <c>new Label(...)</c> can go straight into a layout.
/// </summary>
public abstract class Component : ISceneObject
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> FrameHooks = new();

    private Node? node;
    private bool isAwake;

    public Node Node
    {
        get
        {
            if (node is null)
                new Node(GetType().Name).Attach(this);
            return node!;
        }
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivation();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>Whether <see cref="Node"/> can be read without making one.</summary>
    private protected bool HasNode => node is not null;

    internal bool IsStarted { get; private set; }

    internal bool IsListed { get; set; }

    internal (bool Update, bool LateUpdate) Hooks =>
        FrameHooks.GetOrAdd(GetType(), static type => (Overrides(type, nameof(Update)), Overrides(type, nameof(LateUpdate))));

    /// <summary>Runs the routine's first step at once. It stops when this node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs once, at the first activation.</summary>
    protected virtual void Awake() { }

    /// <summary>Runs inside every activation.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Runs after the frame's updates, timers, routines and tweens.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has been awake.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    /// <summary>Runs on active components at an orderly quit, while the whole game still stands.</summary>
    protected virtual void OnApplicationQuit() { }

    internal virtual void Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} already has a node.");
        node = owner;
    }

    internal void RefreshActivation()
    {
        if (node is null)
            return;
        if (node.ActiveInHierarchy && !isAwake)
        {
            isAwake = true;
            Guard.Run(static self => self.Awake(), this);
        }

        var live = node.ActiveInHierarchy && Enabled;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            World.Current.Lifecycle.Enlist(this);
            Guard.Run(static self => self.OnEnable(), this);
        }
        else
        {
            Guard.Run(static self => self.OnDisable(), this);
        }
    }

    internal void SendStart()
    {
        IsStarted = true;
        Guard.Run(static self => self.Start(), this);
    }

    internal void SendUpdate() => Guard.Run(static self => self.Update(), this);

    internal void SendLateUpdate() => Guard.Run(static self => self.LateUpdate(), this);

    internal void SendPause(bool paused) => OnApplicationPause(paused);

    internal void SendQuit() => OnApplicationQuit();

    internal void SendDestroy()
    {
        if (isAwake)
            Guard.Run(static self => self.OnDestroy(), this);
        isAwake = false;
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
