/*
 * Checks how the game and its command-line tool treat a data folder that is in use, damaged or
 * blocked. xUnit builds a new instance for each test, so each starts with its own headless game on
 * the map and disposes it at the end. Two tests start a second program on that folder through Run,
 * which gathers its exit code and output, and one goes through a shell to spoil standard error.
 * The others quit the headless game, alter files in its folder and start again, in that order.
 */
using System.Diagnostics;
using Tavrenly.LocalServices;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public sealed class DataFolderTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly HeadlessGame game = HeadlessGame.OnMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_game_on_the_folder_is_refused_whatever_else_is_deleted_and_the_first_saves_on()
    {
        // Removes the top-level files whose names do not start with the save file's, so that the
        // refusal cannot rest on any of them.
        foreach (var file in Directory.GetFiles(game.DataDir).Where(path => !Path.GetFileName(path).StartsWith(LocalGame.SaveFile)))
            File.Delete(file);

        var (status, said) = Run("Tavrenly.Tools", "autoplay", "--seed", "1", "--stages", "1", "--data-dir", game.DataDir);

        Assert.NotEqual(0, status);
        Assert.Contains("already running", said);
        // The first game still holds the folder here. The count is 5 after the restart only if the
        // gems were saved and read back.
        DataManager.AddGem(5);
        game.Restart();
        Assert.Equal(5, DataManager.Gem);
    }

    [Fact]
    public void A_second_game_is_refused_before_it_looks_for_a_display_and_says_to_close_the_first_before_naming_another_folder()
    {
        // Run takes the display away as well, so a complaint about the running game shows that the
        // folder is checked first.
        var (status, said) = Run("Tavrenly", "--data-dir", game.DataDir);

        Assert.Equal(1, status);
        Assert.StartsWith($"The game is already running on {game.DataDir}.", said);
        Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // One assertion covers presence and order: IndexOf gives -1 for a missing text, which
        // either falls below the lower bound of 0 or leaves an empty range.
        Assert.InRange(said.IndexOf("Close the other game first", StringComparison.Ordinal), 0, said.IndexOf("--data-dir", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_device_id_is_set_aside_and_said_in_the_log_before_a_new_one_is_made()
    {
        // The last group has 11 digits where a GUID needs 12, so it does not parse.
        const string damaged = "0f8fad5b-d9cb-469f-a165-70867728950";
        var path = Path.Combine(game.DataDir, LocalClients.DeviceIdFile);
        game.Quit();
        File.WriteAllText(path, damaged);

        game.Start();
        game.ReachMap();

        Assert.Equal(damaged, File.ReadAllText($"{path}.damaged-1"));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("A damaged file was set aside as") && line.EndsWith("device-id.damaged-1."));
        Assert.True(Guid.TryParse(File.ReadAllText(path), out _));
    }

    [Fact]
    public void A_log_folder_that_is_a_file_stops_the_start_with_one_line_that_names_it_and_holds_nothing()
    {
        game.Quit();
        var logs = Path.Combine(game.DataDir, "logs");
        File.WriteAllText(logs, "");
        var options = new LocalGameOptions { DataDir = game.DataDir, Content = HeadlessGame.Content, Device = game.Device, Clock = game.Clock, Seed = 1 };

        LocalGame? started = null;
        var refusal = Record.Exception(() => started = new LocalGame(options));
        started?.Dispose();

        Assert.Contains(logs, Assert.IsType<StorageException>(refusal).Message);
        Assert.DoesNotContain('\n', refusal.Message);
        // A start on the same folder succeeds only if the refused one let go of it.
        game.Start();
        game.ReachMap();
    }

    [Fact]
    public void A_complaint_that_standard_error_cannot_take_goes_to_standard_output_and_the_game_still_ends_with_a_plain_failure()
    {
        // Linux lends a disk that is always full.
        if (!File.Exists("/dev/full"))
            return;
        var desktop = Path.Combine(AppContext.BaseDirectory, "Tavrenly");
        // The shell takes the program as $0 and the folder as $1, so spaces in either path do no
        // harm. With exec the game replaces the shell, and the exit code read below is its own.
        // The subfolder is not the one that the running game holds, so the start gets as far as
        // looking for a display.
        var start = new ProcessStartInfo("/bin/sh", ["-c", "exec \"$0\" --data-dir \"$1\" 2>/dev/full", desktop, Path.Combine(game.DataDir, "other")])
        {
            RedirectStandardOutput = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var refused = Process.Start(start)!;
        var said = refused.StandardOutput.ReadToEnd();

        Assert.True(refused.WaitForExit(Patience));
        Assert.Equal(1, refused.ExitCode);
        Assert.StartsWith("Tavrenly found no display", said);
        Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Runs one of the programs built beside the tests, with no display to open a window on.</summary>
    private static (int Status, string Said) Run(string name, params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, name + (OperatingSystem.IsWindows() ? ".exe" : ""));
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var started = Process.Start(start)!;
        // Standard error is read in the background while standard output is read here. Reading one
        // to its end before the other could leave the child stuck on a full pipe.
        var said = started.StandardError.ReadToEndAsync();
        var output = started.StandardOutput.ReadToEnd();
        if (!started.WaitForExit(Patience))
            started.Kill();
        return (started.ExitCode, output + said.Result);
    }
}
