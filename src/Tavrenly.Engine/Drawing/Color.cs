/*
 * Holds a colour as four floats and converts it to and from text, bytes, vectors and Skia's
 * colour. Hex and TryParse call each other: a name goes to Hex, which returns to TryParse with a
 * "#" string that Skia reads. Channels may lie outside 0 to 1 until ToSkia clamps them into bytes.
 */
using System.Numerics;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>From "#RRGGBB".</summary>
    public static Color Hex(string text) => TryParse(text) ?? throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>From "#RRGGBB" or one of the names that text tags use.</summary>
    public static Color? TryParse(string text) => text switch
    {
        "white" => White,
        "yellow" => Hex("#FFE14D"),
        "green" => Hex("#7BEA5A"),
        "red" => Hex("#FF6B5E"),
        ['#', ..] when SKColor.TryParse(text, out var color) => FromBytes(color.Red, color.Green, color.Blue, color.Alpha),
        _ => null,
    };

    public static Color FromBytes(byte red, byte green, byte blue, byte alpha = 255) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color Lerp(Color from, Color to, float share) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    internal Vector4 ToVector() => new(R, G, B, A);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so the added half rounds to the nearest step: 0.5 becomes 128, not 127.
    /// Clamping first keeps the result within a byte.
    /// </summary>
    private static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
