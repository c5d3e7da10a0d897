namespace Tavrenly.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(180, 320);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <summary>Leaves room for the title bar and the desktop's own bars.</summary>
    private const float ShareOfMonitor = 0.88f;

    /// <summary>From "540x960". Nothing for any other text, or for a size that no window could have.</summary>
    public static WindowSize? Parse(string? text) =>
        text?.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width) && width >= Smallest.Width && width <= Largest.Width
        && int.TryParse(second, out var height) && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    /// <summary>The size from last time if the monitor holds it, or else as large a portrait window as is comfortable.</summary>
    public static WindowSize Suiting(WindowSize monitor, WindowSize? last)
    {
        if (last is { } size && size.Width <= monitor.Width && size.Height <= monitor.Height)
            return size;

        const int across = 9, down = 16;
        var unit = Math.Max((int)(ShareOfMonitor * Math.Min(monitor.Width / across, monitor.Height / down)), Smallest.Width / across);
        return new WindowSize(unit * across, unit * down);
    }

    public static WindowSize? Recall(string file)
    {
        try
        {
            return File.Exists(file) ? Parse(File.ReadAllText(file)) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Remember(string file)
    {
        try
        {
            File.WriteAllText(file, ToString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The window's size was not saved: {exception.Message}");
        }
    }

    public override string ToString() => $"{Width}x{Height}";
}
