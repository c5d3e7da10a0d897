namespace Tavrenly.Engine;

/// <summary>
/// The portrait screen that the game sees: always 720 interface units wide and 1280 to 1600 tall, scaled to the window.
/// A wider window gets side bars; a narrower one shows more height, and beyond the tallest screen bands above and below.
/// </summary>
public static class Screen
{
    public const float Width = 720;
    public const float UsualHeight = 1280;
    public const float TallestHeight = 1600;
    public const float Dpi = 320;

    public static float Height => Window.Height;

    public static Vector2 Size => new(Width, Height);

    internal static float PixelsPerUnit => Window.PixelsPerUnit;

    internal static Vector2 PixelSize => Window.Pixels;

    private static WindowFit Window => World.State<WindowFit>();

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        var window = Window;
        var pixels = new Vector2(Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));
        if (pixels == window.Pixels)
            return;

        window.Pixels = pixels;
        window.PixelsPerUnit = MathF.Min(pixels.X / Width, pixels.Y / UsualHeight);
        window.Height = MathF.Min(MathF.Round(pixels.Y / window.PixelsPerUnit), TallestHeight);

        var world = World.Current;
        foreach (var canvas in world.SceneRoot.FindAll<Canvas>(true).Concat(world.PersistentRoot.FindAll<Canvas>(true)))
            canvas.Node.InvalidateLayout();
        world.UpdateLayout();
    }

    /// <summary>The world point under a pixel of the window, counted from its top left corner.</summary>
    public static Vector2 PixelToWorld(Vector2 pixel) =>
        (pixel - PixelSize / 2) * new Vector2(1, -1) / (PixelsPerUnit * Camera.UnitsPerWorldUnit);

    private sealed class WindowFit
    {
        public Vector2 Pixels { get; set; } = new(Width, UsualHeight);
        public float PixelsPerUnit { get; set; } = 1;
        public float Height { get; set; } = UsualHeight;
    }
}
