using System.Text;
using Tavrenly.Game.Core;
using Tavrenly.LocalServices;

namespace Tavrenly.Desktop;

/// <summary>Puts the content, the devices and the game together, and turns whatever stops them into one message for the player.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    public static int Play(LaunchOptions options)
    {
        if (OperatingSystem.IsWindows())
            Win32.ShareParentConsole();
        try
        {
            return Run(options) is { } trouble ? Complain(trouble) : 0;
        }
        catch (Exception exception) when (exception is StorageException or InvalidDataException or DirectoryNotFoundException)
        {
            return Complain(exception.Message);
        }
        catch (Exception exception)
        {
            return Complain($"The game could not start: {exception.GetBaseException().Message}");
        }
    }

    /// <summary>Plays until the player or the system ends the game.</summary>
    /// <returns>
    /// Why the game stopped, if it stopped because of trouble. It is told once everything here has been let go of, so that
    /// the save is free while the player reads it, and a game started meanwhile is not refused.
    /// </returns>
    private static string? Run(LaunchOptions options)
    {
        using var signals = new QuitSignals();

        // A second game is refused before it opens anything, for a window and a graphics driver that have to close again
        // at once are what may fail on the way out.
        using var held = new HeldDataFolder(options.DataDir);

        // The slow parts of the content are read while the devices open. The game finds them done, or hears what was wrong.
        var content = Task.Run(() => new ContentFolder(ContentFolder.Locate()));
        _ = Task.Run(async () => PlayableTables.Of(await content));
        var icon = Task.Run(async () => WindowIcon.Draw(await content));

        // The window stays hidden until there is a game to show in it.
        using var audio = RaylibAudioOutput.TryOpen();
        using var window = new GameWindow(isSynchronised: true, giveUp: reason => GiveUp(reason, held));
        using var game = new LocalGame(
            new LocalGameOptions
            {
                DataDir = options.DataDir,
                Content = content.GetAwaiter().GetResult(),
                Device = new DesktopDevice(hasNetwork: !options.IsOffline),
                Audio = audio,
                Clock = new SystemClock(),
                Seed = options.Seed,
                IsDeveloper = options.IsDeveloper,
            },
            held);

        try
        {
            var sizeFile = game.Folder.PathOf("window-size");
            window.Show(options.Size ?? WindowSize.Suiting(window.MonitorSize, WindowSize.Recall(sizeFile)), icon);
            new GameLoop(window, game.Host).RunUntil(() => window.IsClosing || signals.HasArrived);
            if (!game.Host.Quit())
                return $"The latest progress could not be saved; the earlier save is whole. Make room in {game.Folder.Root}.";
            window.Size.Remember(sizeFile);
            return null;
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
            return $"The game stopped because of an error, which is described in {game.Folder.PathOf("logs")}.";
        }
    }

    // No window can be opened, and the library, which called from inside its own code, would crash on return.
    private static void GiveUp(string reason, HeldDataFolder held)
    {
        held.Dispose();
        Environment.Exit(Complain(reason));
    }

    /// <summary>
    /// Tells the player on the console, and in a box when there is no console to read: on Windows when standard error goes
    /// nowhere, and on Linux when it is not a terminal, as from a desktop's launcher. It never throws, for the disk that is
    /// full may hold standard error too. Standard output is tried when standard error cannot take it, and the box when
    /// neither can.
    /// </summary>
    public static void Tell(string message)
    {
        var isWritten = TryWrite(message, isError: true) || TryWrite(message, isError: false);
        if (OperatingSystem.IsWindows())
            Win32.Tell(message, isWritten);
        else if (OperatingSystem.IsLinux() && (Console.IsErrorRedirected || !isWritten))
            NoticeBox.Show(message);
    }

    private static bool TryWrite(string message, bool isError)
    {
        try
        {
            // Windows would write to a file or a pipe in its ANSI code page, which has no room for most names of a folder.
            if (OperatingSystem.IsWindows() && Win32.IsRedirected(isError))
            {
                using var stream = isError ? Console.OpenStandardError() : Console.OpenStandardOutput();
                stream.Write(Encoding.UTF8.GetBytes(message + Environment.NewLine));
            }
            else
                (isError ? Console.Error : Console.Out).WriteLine(message);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static int Complain(string message)
    {
        Tell(message);
        return Failure;
    }
}
