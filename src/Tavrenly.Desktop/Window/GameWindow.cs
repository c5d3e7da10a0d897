using Raylib_cs;
using SkiaSharp;

namespace Tavrenly.Desktop;

/// <summary>
/// The native window. It shows the world of the calling thread and feeds it the player's input; the caller owns the loop:
/// <see cref="Poll"/>, step the game, <see cref="Draw"/>. Open it before the world and dispose of it after.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private readonly GlSurface surface;
    private readonly WindowInput input;
    private Renderer? renderer;
    private Task<SKBitmap?>? comingIcon;
    private bool showsHand;

    /// <summary>Opens the window, hidden.</summary>
    /// <param name="isSynchronised">False lets frames come as fast as they can be drawn.</param>
    /// <param name="giveUp">Is told, in words for the player, why no window can be opened, and must end the process.</param>
    public GameWindow(bool isSynchronised, Action<string> giveUp)
    {
        Heaps.Configure();

        // Elsewhere the compositor prevents tearing, and waiting for the monitor would only keep us from polling.
        var sync = isSynchronised && OperatingSystem.IsLinux() ? ConfigFlags.VSyncHint : 0;

        // Only macOS counts a window in anything but real pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | sync | density);
        OpeningWatch.Run(() => Raylib.InitWindow(WindowSize.Smallest.Width, WindowSize.Smallest.Height, "Tavrenly"), giveUp);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);

        surface = new GlSurface();
        input = (WindowInput?)X11Input.TryAttach() ?? Win32Input.TryAttach() ?? new PolledInput();
    }

    /// <summary>The size to open with next time, which maximising does not change.</summary>
    public WindowSize Size { get; private set; }

    public WindowSize MonitorSize => new(Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()));

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsClosing { get; private set; }

    private static WindowSize Pixels => new(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    /// <summary>Shows the window in the middle of its monitor. The world must exist by now.</summary>
    public void Show(WindowSize size, Task<SKBitmap?>? icon = null)
    {
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor());
        var margin = Vector2.Max(new Vector2(MonitorSize.Width - size.Width, MonitorSize.Height - size.Height) / 2, Vector2.Zero);
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)(corner.X + margin.X), (int)(corner.Y + margin.Y));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        (Size, comingIcon, renderer) = (size, icon, new Renderer());
        Renderer.RasteriseInBackground(surface);
        Scenes.Unloaded += () =>
        {
            if (Time.Frame > 1)
                Heaps.Shrink();
        };
        Poll();
    }

    /// <summary>Takes in what has happened to the window, and queues the player's actions for the game.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();

        // The library reports a request to close for one poll only.
        IsClosing |= Raylib.WindowShouldClose();
        if (!IsMinimised)
        {
            Screen.Resize(Pixels.Width, Pixels.Height);
            if (!Raylib.IsWindowMaximized())
                Size = new WindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }

        input.Deliver();
    }

    public void Draw()
    {
        surface.Pixels = Pixels;
        renderer?.Draw(surface);
        Raylib.SwapScreenBuffer();
        Dress();
    }

    /// <summary>Waits until the graphics device has done all that was drawn, for timing a frame.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>Sleeps without missing any input.</summary>
    public void Wait(TimeSpan time)
    {
        var end = Raylib.GetTime() + time.TotalSeconds;
        for (; time > input.LongestBlink; time = TimeSpan.FromSeconds(end - Raylib.GetTime()))
        {
            Thread.Sleep(input.LongestBlink);
            Poll();
        }

        if (time > TimeSpan.Zero)
            Thread.Sleep(time);
    }

    public void Dispose()
    {
        renderer?.Dispose();
        surface.Dispose();
        Raylib.CloseWindow();
    }

    private void Dress()
    {
        if (showsHand != Input.Device.IsOverControl)
        {
            showsHand = !showsHand;
            Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }

        if (comingIcon is { IsCompletedSuccessfully: true, Result: { } icon })
        {
            comingIcon = null;
            using (icon)
                WindowIcon.Apply(icon);
        }
    }
}
