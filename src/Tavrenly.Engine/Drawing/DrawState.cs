using System.Numerics;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>What a node inherits from its ancestors while it is drawn.</summary>
/// <param name="Matrix">From local space to pixels.</param>
/// <param name="UnitsPerInterfaceUnit">1 beneath a canvas; much less in the world.</param>
internal record struct DrawState(Matrix3x2 Matrix, ClipArea Clip, float Alpha, bool IsGrey, float UnitsPerInterfaceUnit, float PixelsPerInterfaceUnit)
{
    /// <summary>Pixels in one local unit if nothing were scaled: the size to rasterise for while something grows in.</summary>
    public readonly float RestScale => PixelsPerInterfaceUnit / UnitsPerInterfaceUnit;

    public readonly DrawState Enter(Node node) => this with
    {
        Matrix = (node.Emphasis == 1 ? node.LocalMatrix : Matrix3x2.CreateScale(node.Emphasis) * node.LocalMatrix) * Matrix,
        Alpha = Alpha * node.Alpha,
        IsGrey = IsGrey || node.IsGrey,
        UnitsPerInterfaceUnit = node.IsInterfaceSpace ? 1 : UnitsPerInterfaceUnit,
    };

    /// <summary>Keeps the drawing inside a rectangle. Of several rounded ones, the innermost keeps its corners.</summary>
    public readonly DrawState Within(SKRect local, float cornerRadius)
    {
        var area = ToPixels(local);
        var bounds = SKRect.Intersect(Clip.Bounds, area);
        var radius = cornerRadius * area.Width / local.Width;
        return this with { Clip = radius > 0 ? new ClipArea(bounds, area, radius) : Clip with { Bounds = bounds } };
    }

    public readonly SKRect ToPixels(SKRect local)
    {
        var centre = Vector2.Transform(new Vector2(local.MidX, -local.MidY), Matrix);
        var halfWidth = (MathF.Abs(Matrix.M11) * local.Width + MathF.Abs(Matrix.M21) * local.Height) / 2;
        var halfHeight = (MathF.Abs(Matrix.M12) * local.Width + MathF.Abs(Matrix.M22) * local.Height) / 2;
        return new SKRect(centre.X - halfWidth, centre.Y - halfHeight, centre.X + halfWidth, centre.Y + halfHeight);
    }

    public readonly bool Sees(SKRect local) => Clip.Bounds.IntersectsWith(ToPixels(local));
}
