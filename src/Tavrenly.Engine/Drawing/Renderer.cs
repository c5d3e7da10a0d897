using System.Numerics;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>Draws the world of the calling thread on any surface: the window's, or one in memory.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How far, in local units, a list's cell may draw beyond its rectangle.</summary>
    private const float CellOverhang = 48;

    private static readonly Color Bars = Color.FromBytes(0x0B, 0x08, 0x20);

    private readonly Painter painter = new(World.State<RasterCache>());
    private readonly MemorySurface memory = new();

    /// <summary>
    /// From now on pictures are made on other threads and kept on the graphics device. Until then each is made
    /// when it is first drawn, which is what a screenshot wants.
    /// </summary>
    public static void RasteriseInBackground(IGraphicsDevice device) => World.State<RasterCache>().UseDevice(device);

    /// <summary>How many times a sprite has been rasterised.</summary>
    public static int SpritesRasterised => World.State<RasterCache>().SpritesMade;

    /// <summary>Draws on a surface of the size last given to <see cref="Screen.Resize"/>.</summary>
    public void Draw(ISurface surface)
    {
        painter.BeginFrame(surface);

        var scale = Screen.PixelsPerUnit * Camera.UnitsPerWorldUnit;
        var (centre, half) = (Screen.PixelSize / 2, Screen.Size / 2 * Screen.PixelsPerUnit);
        var view = new ClipArea(new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y));
        var world = new DrawState(
            new Matrix3x2(scale, 0, 0, -scale, centre.X, centre.Y), view, 1, false, 1 / Camera.UnitsPerWorldUnit, Screen.PixelsPerUnit);

        surface.Begin(Bars);
        // A window of the screen's own shape has no room around it, and is spared the surround's cost.
        if (view.Bounds.Left >= 1 || view.Bounds.Top >= 1)
            DrawLayers(world with { Clip = new ClipArea(SKRect.Create(Screen.PixelSize.X, Screen.PixelSize.Y)) }, isSurround: true);
        DrawLayers(world, isSurround: false);
        surface.End();
    }

    public void Draw(SKCanvas canvas)
    {
        memory.Canvas = canvas;
        Draw(memory);
    }

    /// <summary>The screen as it is now, in memory.</summary>
    public SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y));
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => memory.Dispose();

    private static DrawState StateOf(Node? node, in DrawState world) => node is null ? world : StateOf(node.Parent, world).Enter(node);

    private void DrawLayers(in DrawState world, bool isSurround)
    {
        foreach (var group in World.Current.DrawOrder.BackToFront())
        {
            if (isSurround == (group.Layer == SortingLayer.Surround))
                DrawTree(group.Node, StateOf(group.Node, world));
        }
    }

    private void DrawTree(Node node, DrawState state)
    {
        if (Painter.IsTooFaint(state.Alpha) || state.Matrix.GetDeterminant() == 0)
            return;

        var isList = false;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Visual { IsLive: true } visual:
                    painter.Begin(state);
                    visual.Draw(painter);
                    break;
                case Clip { IsLive: true } clip:
                    state = state.Within(Painter.Centred(node.Size), clip.CornerRadius);
                    break;
                case Arrangement:
                    isList = true;
                    break;
            }
        }

        foreach (var child in node.ChildList)
        {
            if (!child.ActiveSelf || child.Get<SortingGroup>() is not null)
                continue;
            var inner = state.Enter(child);
            if (!isList || inner.Sees(SKRect.Inflate(Painter.Centred(child.Size), CellOverhang, CellOverhang)))
                DrawTree(child, inner);
        }
    }
}
