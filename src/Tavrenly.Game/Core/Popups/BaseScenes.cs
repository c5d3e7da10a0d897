namespace Tavrenly.Game.Core;

/// <summary>The base of a scene's root. It gives the Back key to the top popup, or to the scene when none is open.</summary>
public abstract class BaseScenes : Component
{
    /// <summary>Runs when a close empties the back stack. Forgotten with the scene.</summary>
    public static Action? actionStackEmty
    {
        get => Stack.Emptied;
        set => Stack.Emptied = value;
    }

    /// <summary>The back stack, top last.</summary>
    public static IReadOnlyList<BackObj> OpenPopups => Stack;

    public bool isLockEscape { get; set; }

    private static BackStack Stack => World.State<BackStack>();

    public static void AddNewBackObj(BackObj backObj)
    {
        Stack.Remove(backObj);
        Stack.Add(backObj);
        HideCoveredPopups();
    }

    /// <summary>Takes a popup's own entry off the stack, wherever it lies.</summary>
    public static void Remove(BackObj backObj)
    {
        if (Stack.Remove(backObj) && Stack.Count == 0)
            actionStackEmty?.Invoke();
    }

    internal static void HideCoveredPopups()
    {
        var topPage = Stack.FindLastIndex(entry => entry.Box.HidesPopupsBeneath);
        foreach (var (index, entry) in Stack.Index())
            entry.Box.Node.Alpha = index < topPage ? 0 : 1;
    }

    protected virtual void ProcessBackBtn()
    {
        if (Stack.Count == 0)
            OnBaseBack();
        else if (Stack[^1] is { allowBack: true, IsLocked: false } top)
            top.Box.OnBack();
    }

    protected virtual void OnBaseBack() { }

    protected override void OnEnable() => LogStart();

    protected override void Start() => LogStart();

    protected override void Update()
    {
        if (isLockEscape)
            return;
        if (Input.BackReleased)
            ProcessBackBtn();
        if (Input.Typed is "a" or "A")
        {
            for (var i = Stack.Count - 1; i >= 0; i--)
                Log.Info($"_backObjs {Stack[i].Box.Node.Name}");
        }
    }

    protected override void OnDisable() => Stack.Clear();

    protected override void OnDestroy() => actionStackEmty = null;

    private void LogStart() => Log.Info($"Start Scene : <color=yellow>{Node.Name}</color>");

    private sealed class BackStack : List<BackObj>
    {
        public Action? Emptied { get; set; }
    }
}
