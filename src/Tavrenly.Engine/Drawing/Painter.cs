using System.Numerics;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>How a visual was last drawn, which tells whether it is at rest.</summary>
internal record struct DrawMemo(float Scale, Vector2 Origin, int FramesAtScale);

/// <summary>What a visual draws with: it turns pictures into quads. Rectangles are in the visual's node: origin at its centre, y down.</summary>
internal sealed partial class Painter(RasterCache rasters)
{
    private const float FaintestDrawn = 1 / 255f;

    /// <summary>A tween may dwell on one scale for a frame or two, which is no reason to rasterise for it.</summary>
    private const int FramesToRest = 4;

    private Matrix3x2 matrix;
    private ClipArea clip;

    /// <summary>Whether the last <see cref="Settle"/> put its corner on a whole pixel.</summary>
    private bool isOnPixelGrid;

    public ISurface Surface { get; private set; } = null!;

    public RasterCache Rasters => rasters;

    public DrawState State { get; private set; }

    /// <summary>Pixels in one local unit, as the node is scaled at this moment.</summary>
    public float Scale { get; private set; }

    public static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    public static bool IsTooFaint(float alpha) => alpha < FaintestDrawn;

    public void BeginFrame(ISurface surface)
    {
        (Surface, clip) = (surface, default);
        rasters.BeginFrame();
    }

    public void Begin(in DrawState state)
    {
        State = state;
        var m = state.Matrix;
        Scale = MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Place(m);
    }

    /// <summary>Draws what follows in another space than the node's.</summary>
    public void Place(in Matrix3x2 m) => (matrix, isOnPixelGrid) = (m with { M21 = -m.M21, M22 = -m.M22 }, false);

    public bool IsVisible(SKRect local) => State.Sees(local);

    public Ink Tinted(Color color, bool additive, bool silhouette = false) =>
        new(color.WithAlpha(color.A * State.Alpha), additive, State.IsGrey, silhouette);

    /// <summary>Draws the part of a sprite laid over <paramref name="whole"/> that falls within <paramref name="shown"/>.</summary>
    public void DrawSprite(Sprite sprite, SKRect whole, SKRect shown, in Ink ink, ref DrawMemo memo)
    {
        var zoom = MathF.Max(whole.Width / sprite.Size.X, whole.Height / sprite.Size.Y);
        var isAtRest = Settle(ref memo, whole.Location, zoom);
        if (rasters.Find(sprite, Scale * zoom, State.RestScale * zoom, isAtRest) is { } raster)
            DrawRaster(raster, whole, shown, ink);
    }

    public void DrawText(TextLayout text, Vector2 corner, float scale, in Ink ink)
    {
        var size = text.PaddedSize(scale);
        var area = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        DrawRaster(rasters.Find(text, scale), area, area, ink);
    }

    public void DrawRaster(Raster raster, SKRect whole, SKRect shown, in Ink ink)
    {
        if (raster.Texture is not { } texture)
            return;

        // A still picture within a pixel of its raster's size is copied pixel for pixel.
        var stretch = new Vector2(matrix.M11, matrix.M22);
        var size = new Vector2(whole.Width, whole.Height);
        var isCopied = isOnPixelGrid && Vector2.Abs(size * stretch - raster.Pixels) is { X: < 1, Y: < 1 };
        if (isCopied)
            size = raster.Pixels / stretch;

        var share = raster.Covers;
        var placed = SKRect.Create(whole.Left + share.Left * size.X, whole.Top + share.Top * size.Y, share.Width * size.X, share.Height * size.Y);
        var target = SKRect.Intersect(placed, shown);
        var (x, y) = (texture.Width / placed.Width, texture.Height / placed.Height);
        var source = SKRect.Create((target.Left - placed.Left) * x, (target.Top - placed.Top) * y, target.Width * x, target.Height * y);
        Emit(texture, source, target, ink, isCopied || raster.IsSoft);
    }

    /// <summary>
    /// Tells whether the visual's scale has stopped changing. One that has also stopped moving is nudged so that its
    /// <paramref name="corner"/> lies on a whole pixel, which keeps it sharp.
    /// </summary>
    public bool Settle(ref DrawMemo memo, SKPoint corner, float zoom)
    {
        var (isSameSize, isSamePlace) = (memo.Scale == Scale * zoom, memo.Origin == matrix.Translation);
        memo = new DrawMemo(Scale * zoom, matrix.Translation, isSameSize ? Math.Min(memo.FramesAtScale + 1, FramesToRest) : 0);
        isOnPixelGrid = ((isSameSize && isSamePlace) || rasters.IsImmediate) && matrix.M12 == 0 && matrix.M21 == 0;
        if (isOnPixelGrid)
        {
            var pixel = Vector2.Transform(new Vector2(corner.X, corner.Y), matrix);
            matrix.Translation += Vector2.Round(pixel) - pixel;
        }
        return memo.FramesAtScale == FramesToRest || rasters.IsImmediate;
    }

    private void Emit(Texture texture, SKRect source, SKRect target, in Ink ink, bool isExact)
    {
        if (!(target.Width > 0 && target.Height > 0) || IsTooFaint(ink.Color.A))
            return;
        if (clip != State.Clip)
            Surface.Clip = clip = State.Clip;
        Surface.Draw(new Quad(texture, source, target, matrix, ink, isExact));
    }
}
