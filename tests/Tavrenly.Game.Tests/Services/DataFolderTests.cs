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
        foreach (var file in Directory.GetFiles(game.DataDir).Where(path => !Path.GetFileName(path).StartsWith(LocalGame.SaveFile)))
            File.Delete(file);

        var (status, said) = RunTools("autoplay", "--seed", "1", "--stages", "1", "--data-dir", game.DataDir);

        Assert.NotEqual(0, status);
        Assert.Contains("already running", said);
        DataManager.AddGem(5);
        game.Restart();
        Assert.Equal(5, DataManager.Gem);
    }

    private static (int Status, string Said) RunTools(params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tavrenly.Tools" + (OperatingSystem.IsWindows() ? ".exe" : ""));
        using var tools = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var said = tools.StandardError.ReadToEndAsync();
        var output = tools.StandardOutput.ReadToEnd();
        if (!tools.WaitForExit(Patience))
            tools.Kill();
        return (tools.ExitCode, output + said.Result);
    }
}
