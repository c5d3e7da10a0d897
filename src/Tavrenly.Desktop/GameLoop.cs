using System.Diagnostics;
using Tavrenly.Game;

namespace Tavrenly.Desktop;

/// <summary>Plays a game in a window at 60 frames a second, and sleeps while the window is minimised.</summary>
internal sealed class GameLoop(GameWindow window, GameHost game)
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>After a stall the game goes on from where it was instead of jumping.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan Nap = TimeSpan.FromSeconds(0.05);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame = -FrameLength;
    private TimeSpan nextFrame;

    public void RunUntil(Func<bool> isOver)
    {
        while (!isOver())
        {
            window.Poll();
            if (window.IsMinimised)
                Pause(isOver);
            else
                PlayFrame();
        }
    }

    private void PlayFrame()
    {
        var now = clock.Elapsed;
        game.Step(Math.Min((now - lastFrame).TotalSeconds, LongestFrame.TotalSeconds));
        lastFrame = now;
        window.Draw();
        if (Time.Frame == 1)
            Log.Info($"The first frame took {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms from the start.");

        // A frame that came late is not made up for by hurrying the next ones.
        nextFrame = (now - nextFrame > FrameLength ? now : nextFrame) + FrameLength;
        window.Wait(nextFrame - clock.Elapsed);
    }

    private void Pause(Func<bool> isOver)
    {
        game.SetPaused(true);
        while (window.IsMinimised && !isOver())
        {
            Thread.Sleep(Nap);
            window.Poll();
        }

        game.SetPaused(false);
        lastFrame = clock.Elapsed - FrameLength;
    }
}
