namespace Tavrenly.Desktop;

/// <param name="Size">Left out, the window is as large as it was last time, or as suits the monitor.</param>
internal sealed record LaunchOptions(string DataDir, WindowSize? Size, int Seed, bool IsDeveloper, bool IsOffline)
{
    public static string UsualDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tavrenly");
}
