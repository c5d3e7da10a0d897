namespace Tavrenly.Game.Battle;

/// <summary>Tells a tablet from a phone by its screen.</summary>
public static class CheckTablet
{
    private const float SmallestTabletInches = 6.5f;

    /// <summary>Whether the screen is large, and less than twice as long as it is wide.</summary>
    public static bool IsTable(Vector2 pixels, float dpi)
    {
        var aspectRatio = (int)(MathF.Max(pixels.X, pixels.Y) / MathF.Min(pixels.X, pixels.Y));
        Log.Info($"Screen.width {pixels.X}");
        Log.Info($"Screen.height {pixels.Y}");
        Log.Info($"aspectRatio {aspectRatio}");
        return aspectRatio < 2 && DeviceDiagonalSizeInInches(pixels, dpi) >= SmallestTabletInches;
    }

    public static float DeviceDiagonalSizeInInches(Vector2 pixels, float dpi) => pixels.Length() / dpi;
}
