using System.Diagnostics;
using Tavrenly.Desktop;

namespace Tavrenly.Tools;

/// <summary>
/// Draws every frame of a game in a window, and times those that it is asked to. A frame is all that happens from the end of
/// one picture to the end of the next: input, the game's step, drawing, the swap and the graphics device's own work.
/// </summary>
internal sealed class FrameMeter
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 60.0);

    private readonly GameWindow window;
    private Frames? frames;
    private (long Time, long Bytes, int Sprites) start;

    public FrameMeter(GameWindow window, HeadlessGame game)
    {
        this.window = window;
        game.Stepped += Draw;
    }

    public void Measure(Frames into, Action play)
    {
        frames = into;
        BeginFrame();
        play();
        frames = null;
    }

    private void BeginFrame() => start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), Renderer.SpritesRasterised);

    private void Draw()
    {
        window.Draw();
        window.Finish();
        var time = Stopwatch.GetElapsedTime(start.Time);
        frames?.Add(time, GC.GetAllocatedBytesForCurrentThread() - start.Bytes, Renderer.SpritesRasterised - start.Sprites);

        // Pictures are made in real time, so the game must not run ahead of a player's while it waits for them.
        if (Art.IsBusy)
            window.Wait(FrameLength - time);
        BeginFrame();
        window.Poll();
    }
}
