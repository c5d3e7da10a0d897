using System.Runtime.CompilerServices;
using Tavrenly.Game.Board;
using Tavrenly.LocalServices;

namespace Tavrenly.Tools;

/// <summary>
/// The real game on real stores, with no window and a virtual clock. It belongs to the thread that made it, so tests that
/// use it stay synchronous.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly Lazy<ContentFolder> SharedContent = new(() => new ContentFolder(ContentFolder.Locate()));

    private readonly HeadlessOptions options;
    private LocalGame? game;
    private int starts;

    /// <summary>Starts the game. No frame has run yet.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        this.options = options ??= new HeadlessOptions();
        DataDir = options.DataDir ?? Directory.CreateTempSubdirectory("tavrenly-").FullName;
        Clock = new VirtualClock(options.UtcStart) { Zone = options.Zone };
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised after every frame, for whoever wants to draw it.</summary>
    public event Action? Stepped;

    /// <summary>Read once, and shared by all games.</summary>
    public static ContentFolder Content => SharedContent.Value;

    public string DataDir { get; }

    public VirtualClock Clock { get; }

    public HeadlessDevice Device { get; } = new();

    public MemoryLog Log { get; } = new();

    public LocalGame Game => game ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Seconds of frames that have run, over all starts.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>A game that has come to the map and has no popup open.</summary>
    public static HeadlessGame OnMap(HeadlessOptions? options = null)
    {
        var headless = new HeadlessGame(options);
        try
        {
            headless.ReachMap();
            return headless;
        }
        catch
        {
            headless.Dispose();
            throw;
        }
    }

    public void Start() => game = new LocalGame(new LocalGameOptions
    {
        DataDir = DataDir,
        Content = Content,
        Device = Device,
        Audio = options.Audio,
        Clock = Clock,
        Seed = options.Seed + 1000 * starts++,
        IsDeveloper = options.IsDeveloper,
        Log = Log,
    });

    /// <summary>Closes the game as closing its window would.</summary>
    public void Quit()
    {
        Game.Host.Quit();
        Kill();
    }

    /// <summary>Ends the game between two frames with no hook and no save, as a crash would.</summary>
    public void Kill()
    {
        game?.Dispose();
        game = null;
    }

    /// <summary>Lets the frame end, kills the game, starts it again and comes to the map.</summary>
    public void Crash()
    {
        Step();
        Kill();
        Start();
        ReachMap();
    }

    /// <summary>Quits, lets <paramref name="away"/> pass, starts again and comes to the map.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.UtcNow += away;
        Start();
        ReachMap();
    }

    /// <summary>Waits for the map, and hides the popups that open by themselves without claiming anything in them.</summary>
    public void ReachMap()
    {
        const double untilTheLastHasOpened = 1.1;
        Step();
        if (Scenes.Active == StartSceneManager.SceneName)
            Tap("lb_dev_start");
        WaitForScene("Map");
        Run(untilTheLastHasOpened);
        while (BaseScenes.OpenPopups is [.., var top])
            top.Box.Node.SetActive(false);
    }

    public void Step(int frames = 1)
    {
        var seconds = 1.0 / options.FramesPerSecond;
        for (var i = 0; i < frames; i++)
        {
            Clock.UtcNow += TimeSpan.FromSeconds(seconds);
            SecondsPlayed += seconds;
            Game.Host.Step(seconds);
            Stepped?.Invoke();
            if (options.ThrowsOnFault && Log.Faults.Count > 0)
                throw new InvalidOperationException(string.Join(Environment.NewLine, Log.Faults));
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * options.FramesPerSecond - 1e-6));

    /// <summary>The bytes that this thread allocates while the game runs for so long, its commits of the save included.</summary>
    public long BytesAllocatedRunning(double seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Steps until the condition holds, and returns the seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold within <paramref name="seconds"/> of game time.</exception>
    public double WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = SecondsPlayed;
        while (!condition())
        {
            if (SecondsPlayed - start > seconds)
                throw new TimeoutException($"Waited {seconds} s in \"{Scenes.Active}\" under {TopPopup?.Node.Name ?? "no popup"} for {what}.");
            Step();
        }
        return SecondsPlayed - start;
    }

    public void WaitForScene(string scene) => WaitUntil(() => Scenes.Active == scene && !SceneFade.IsRunning, what: $"the scene \"{scene}\"");

    /// <summary>Waits until a popup of this class is on top and has finished opening.</summary>
    public T WaitForPopup<T>(double seconds = 30)
        where T : BaseBox
    {
        const double opening = 0.55;
        WaitUntil(() => TopPopup is T, seconds, typeof(T).Name);
        var popup = (T)TopPopup!;
        Run(opening);
        return popup;
    }

    public void SavePng(string path)
    {
        using var renderer = new Renderer();
        World.Current.UpdateLayout();
        renderer.SavePng(path);
    }

    public void Dispose()
    {
        Kill();
        if (options.DataDir is null)
            Directory.Delete(DataDir, recursive: true);
    }
}
