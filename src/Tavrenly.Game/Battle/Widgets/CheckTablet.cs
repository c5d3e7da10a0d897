namespace Tavrenly.Game.Battle;

public static class CheckTablet
{
    private const float SmallestTabletInches = 6.5f;

    /// <summary>Whether the screen is large, and less than twice as long as it is wide.</summary>
    public static bool IsTable() => Screen.Height < 2 * Screen.Width && DeviceDiagonalSizeInInches() >= SmallestTabletInches;

    public static float DeviceDiagonalSizeInInches() => Screen.Size.Length() / Screen.Dpi;
}
