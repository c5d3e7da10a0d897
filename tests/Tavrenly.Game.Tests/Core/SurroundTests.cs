/*
 * Renders the map in windows whose shape leaves margins around the game's screen, and checks that
 * enough of each margin shows more than the flat dark. ScreenRectangle works out where the screen
 * lies, and the test samples the pixels outside it.
 */
using SkiaSharp;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests;

public class SurroundTests
{
    /// <summary>The flat dark that lies behind everything, and that a window's margins must not show alone.</summary>
    private static readonly SKColor Dark = new(0x0B, 0x08, 0x20);

    [Theory]
    [InlineData(540, 1400, 0.9)]
    [InlineData(1600, 900, 0.6)]
    [InlineData(400, 1400, 0.7)]
    public void The_hall_fills_the_room_that_a_window_leaves_around_the_screen(int width, int height, double leastShare)
    {
        using var game = HeadlessGame.OnMap();
        Screen.Resize(width, height);
        game.Run(0.2);

        using var renderer = new Renderer();
        using var image = renderer.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        var screen = ScreenRectangle(width, height);
        var margin = (from x in Enumerable.Range(0, width).Where(x => x % 4 == 0)
                      from y in Enumerable.Range(0, height).Where(y => y % 4 == 0)
                      where !screen.Contains(x, y)
                      select pixels.GetPixel(x, y)).ToList();

        Assert.NotEmpty(margin);
        // The distance adds up three channels, so a pixel within 12 of the dark in total still
        // counts as dark.
        Assert.InRange(margin.Count(colour => Distance(colour, Dark) > 12) / (double)margin.Count, leastShare, 1);
    }

    /// <summary>The screen is 720 units wide and 1280 to 1600 tall, as large as the window holds.</summary>
    private static SKRectI ScreenRectangle(int width, int height)
    {
        // The tighter side sets the scale. A 540 by 1400 window gives 540 / 720 = 0.75, so the
        // screen is 540 wide and 1600 * 0.75 = 1200 tall, with margins of 100 above and below.
        var scale = MathF.Min(width / Screen.Width, height / Screen.UsualHeight);
        var (shownWidth, shownHeight) = (Screen.Width * scale, MathF.Min(height, Screen.TallestHeight * scale));
        return SKRectI.Round(SKRect.Create((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight));
    }

    private static int Distance(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);
}
