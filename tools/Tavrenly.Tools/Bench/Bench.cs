/*
 * Builds the bench command and runs it: a game is stepped in code while its frames are drawn in a
 * real window and timed. Run opens the window, has the tour visit the map once and then fight the
 * battles, and prints the memory in use after each. The figures can be read only once both parts
 * are done, since a set of frames with nothing in it has no median. Faults in the game's log
 * decide between success and failure.
 */
using System.CommandLine;
using System.Diagnostics;
using Tavrenly.Desktop;
using Tavrenly.LocalServices;

namespace Tavrenly.Tools;

/// <summary>The verb that measures the game in a real window. It fails only on an error: the figures are for a person to judge.</summary>
public static class Bench
{
    private static readonly WindowSize UsualSize = new(540, 960);

    public static Command Verb()
    {
        var battles = new Option<int>("--battles") { Description = "How many battles to time.", DefaultValueFactory = _ => 5 };
        var size = new Option<string?>("--size") { Description = $"Another window than {UsualSize}.", HelpName = "WxH" };
        var verb = new Command("bench", "Times empty frames, the map, the roster and the busiest battle in a real window.") { battles, size };
        // At least one battle is fought, whatever the option says, because the empty and battle
        // frames are gathered there alone and their medians need them.
        verb.SetAction(arguments => Run(Math.Max(arguments.GetValue(battles), 1), WindowSize.Parse(arguments.GetValue(size)) ?? UsualSize));
        return verb;
    }

    private static int Run(int battles, WindowSize size)
    {
        // As in the game, the content is read while the window opens.
        _ = Task.Run(() => PlayableTables.Of(HeadlessGame.Content));
        using var window = new GameWindow(isSynchronised: false, GiveUp);
        using var game = new HeadlessGame(new HeadlessOptions { Audio = new UnheardOutput() });
        window.Show(size);
        var tour = new BenchTour(game, new FrameMeter(window, game));
        // The meter draws whenever the game steps, so it has to be attached before this step for
        // the step to yield the first picture.
        game.Step();
        // Counted from the start of the process, so the start of the runtime and the opening of
        // the window are included.
        var firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;

        tour.VisitMap();
        Report.Progress($"After the map: {Megabytes(Environment.WorkingSet)} MB");
        for (var battle = 1; battle <= battles; battle++)
        {
            tour.Fight(battle);
            Report.Progress($"After battle {battle}: {Megabytes(Environment.WorkingSet)} MB");
        }
        foreach (var (name, frames) in tour.All)
            Report.Progress($"{name}: {frames}");

        var figures = new
        {
            emptyFrameMs = tour.Empty.MedianMs,
            battleFrameMs = tour.BusyBattle.MedianMs,
            battleFrameP99Ms = tour.BusyBattle.P99Ms,
            idleBytesPerFrame = Math.Max(tour.IdleMap.BytesPerFrame, tour.IdleBattle.BytesPerFrame),
            firstFrameMs = Math.Round(firstFrame.TotalMilliseconds),
            peakMemoryMb = Megabytes(Process.GetCurrentProcess().PeakWorkingSet64),
        };
        return Report.Finish(figures, game.Log.Faults.Count == 0);
    }

    /// <summary>
    /// The shift divides by 1,048,576 and rounds down, so 5.5 MB reads as 5.
    /// </summary>
    private static long Megabytes(long bytes) => bytes >> 20;

    private static void GiveUp(string reason)
    {
        Report.Progress(reason);
        Environment.Exit(1);
    }

    /// <summary>Has every sound synthesised and held in memory, as on a machine with speakers.</summary>
    private sealed class UnheardOutput : IAudioOutput
    {
        public AudioFeed? Feed { get; set; }
    }
}
