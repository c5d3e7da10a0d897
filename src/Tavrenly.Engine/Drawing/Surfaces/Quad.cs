using System.Numerics;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>How a picture's colours are changed on their way to the screen.</summary>
/// <param name="Color">Multiplies them.</param>
/// <param name="IsSilhouette">Only the picture's outline is kept, and filled with <paramref name="Color"/>.</param>
public readonly record struct Ink(Color Color, bool IsAdditive, bool IsGrey, bool IsSilhouette)
{
    /// <summary>The share that red, green and blue each have in grey.</summary>
    public static Vector3 GreyMix => new(0.26f, 0.5f, 0.1f);

    /// <summary>A slightly dim, cool grey, which sits better on the slate panels than a neutral one.</summary>
    public static Vector3 GreyTone => new(0.88f, 0.88f, 1.05f);
}

/// <summary>The pixels that can be drawn on: those within the bounds and, if there is a radius, within the rounded rectangle too.</summary>
public readonly record struct ClipArea(SKRect Bounds, SKRect Rounded = default, float Radius = 0);

/// <summary>A rectangle of a texture, laid somewhere on the screen. A frame consists of nothing else.</summary>
/// <param name="Source">In the texture's pixels.</param>
/// <param name="Matrix">From the space of <paramref name="Target"/> to the screen's pixels, both with y down.</param>
/// <param name="IsExact">Each pixel is taken as it is, which is sharper and much cheaper than blending it with its neighbours.</param>
public readonly record struct Quad(Texture Texture, SKRect Source, SKRect Target, Matrix3x2 Matrix, Ink Ink, bool IsExact);
