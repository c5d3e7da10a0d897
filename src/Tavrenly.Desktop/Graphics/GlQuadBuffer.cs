/*
 * Gathers quads as four corners each in an array, copies them to the device in one go, and draws
 * ranges of them through an index buffer that is filled once. GlSurface notes Count, calls Send,
 * and then calls Draw for each run with that run's shader and sheet. Send has to come first, as it
 * binds the vertex array that Draw uses, and it sets Count back to zero.
 */
using System.Numerics;
using Raylib_cs;

namespace Tavrenly.Desktop;

/// <summary>The corners of the quads that are waiting to be drawn, and their copy on the graphics device.</summary>
internal sealed unsafe class GlQuadBuffer : IDisposable
{
    private const int Capacity = 1024;
    private const int CornersPerQuad = 4;

    /// <summary>
    /// Corners go top left, top right, bottom left, bottom right, so the two triangles share the
    /// diagonal from 1 to 2.
    /// </summary>
    private static readonly int[] Triangles = [0, 1, 2, 2, 1, 3];

    private readonly Corner[] corners = new Corner[Capacity * CornersPerQuad];
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint cornerBuffer, indexBuffer;

    public GlQuadBuffer()
    {
        Rlgl.EnableVertexArray(layout);
        cornerBuffer = Rlgl.LoadVertexBuffer(null, corners.Length * sizeof(Corner), true);
        // Each entry is a place in the vertex shader, its number of floats and the floats before
        // it, so it must match the order of the fields in Corner.
        foreach (var (place, floats, floatsBefore) in (ReadOnlySpan<(uint, int, int)>)[(0, 2, 0), (1, 2, 2), (3, 4, 4)])
        {
            Rlgl.SetVertexAttribute(place, floats, Rlgl.FLOAT, false, sizeof(Corner), floatsBefore * sizeof(float));
            Rlgl.EnableVertexAttribute(place);
        }

        var indices = new ushort[Capacity * Triangles.Length];
        // Index 7 belongs to quad 1 and is 1 * 4 + Triangles[1] = 5. The largest is 1023 * 4 + 3 =
        // 4095, which a ushort holds.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / Triangles.Length * CornersPerQuad + Triangles[i % Triangles.Length]);
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
    }

    public int Count { get; private set; }

    public bool IsFull => Count == Capacity;

    /// <param name="toDevice">From the screen's pixels to the device's square.</param>
    public void Add(in Quad quad, in Matrix3x2 toDevice)
    {
        var (source, target, color) = (quad.Source, quad.Target, quad.Ink.Color);
        var texture = (GlTexture)quad.Texture;
        var (matrix, share) = (quad.Matrix * toDevice, texture.Sheet.PixelShare);
        source.Offset(texture.Corner);

        // Colours are premultiplied, so light that is added is simply a colour that covers nothing.
        var tint = new Vector4(color.R, color.G, color.B, quad.Ink.IsAdditive ? 0 : 1) * MathF.Min(color.A, 1);
        // A full buffer has no four corners left and AsSpan throws, so Send must come before the
        // next Add.
        var four = corners.AsSpan(Count++ * CornersPerQuad, CornersPerQuad);
        four[0] = new(Vector2.Transform(new(target.Left, target.Top), matrix), new Vector2(source.Left, source.Top) * share, tint);
        four[1] = new(Vector2.Transform(new(target.Right, target.Top), matrix), new Vector2(source.Right, source.Top) * share, tint);
        four[2] = new(Vector2.Transform(new(target.Left, target.Bottom), matrix), new Vector2(source.Left, source.Bottom) * share, tint);
        four[3] = new(Vector2.Transform(new(target.Right, target.Bottom), matrix), new Vector2(source.Right, source.Bottom) * share, tint);
    }

    /// <summary>Hands the quads to the device, where they stay for <see cref="Draw"/>, and makes room for more.</summary>
    public void Send()
    {
        Rlgl.EnableVertexArray(layout);
        fixed (Corner* first = corners)
            Rlgl.UpdateVertexBuffer(cornerBuffer, first, Count * CornersPerQuad * sizeof(Corner), 0);
        Count = 0;
    }

    /// <summary>
    /// The quad at "to" is left out: from 2 to 5 draws 18 indices, starting at index 12.
    /// </summary>
    public void Draw(int from, int to) => Rlgl.DrawVertexArrayElements(from * Triangles.Length, (to - from) * Triangles.Length, null);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(cornerBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Place, Vector4 Tint);
}
