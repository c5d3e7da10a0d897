using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using Color = Tavrenly.Engine.Color;

namespace Tavrenly.Desktop;

/// <summary>The back buffer of the current OpenGL context. Quads that follow each other with the same sheet are drawn in one call.</summary>
internal sealed class GlSurface : IGraphicsDevice, IDisposable
{
    /// <summary>A quad of fewer pixels saves less by being drawn in a cheaper way than a call of its own would cost.</summary>
    private const float PixelsWorthACall = 2500;

    /// <summary>A software driver fills this many on its other threads while the next quads are laid out.</summary>
    private const float PixelsWorthAFlush = 900_000;

    private readonly GlAtlas atlas = new();
    private readonly GlShaders shaders = new();
    private readonly GlQuadBuffer quads = new();
    private readonly List<(Run Run, int First)> runs = [];
    private Matrix3x2 toDevice;
    private ClipArea clip;
    private float pixelsUnflushed;

    public GlSurface()
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public WindowSize Pixels { get; set; }

    public ClipArea Clip
    {
        set
        {
            Send();
            clip = value;
            var box = SKRectI.Round(value.Bounds);
            Rlgl.Scissor(box.Left, Pixels.Height - box.Bottom, box.Width, box.Height);
        }
    }

    public Texture Upload(SKPixmap pixels, out bool isCrowded)
    {
        isCrowded = false;
        if (!GlAtlas.Fits(pixels))
            return GlTexture.OnOwnSheet(pixels);
        var shared = atlas.TryAdd(pixels);
        isCrowded = shared is null;
        return shared ?? GlTexture.OnOwnSheet(pixels);
    }

    public void Begin(Color background)
    {
        toDevice = new Matrix3x2(2f / Pixels.Width, 0, 0, -2f / Pixels.Height, -1, 1);
        Rlgl.Viewport(0, 0, Pixels.Width, Pixels.Height);
        Rlgl.ClearColor(ToByte(background.R), ToByte(background.G), ToByte(background.B), byte.MaxValue);
        Gl.ClearColor();
        Rlgl.EnableScissorTest();
        pixelsUnflushed = 0;
    }

    public void Draw(in Quad quad)
    {
        var (ink, sheet) = (quad.Ink, ((GlTexture)quad.Texture).Sheet);
        var isSpecial = ink.IsGrey || ink.IsSilhouette || clip.Radius > 0;
        var covers = quad.Texture.IsOpaque && ink is { Color.A: >= 1, IsAdditive: false };
        var run = new Run(sheet, quad.IsExact && !isSpecial, covers && !isSpecial, ink.IsGrey, ink.IsSilhouette);
        var pixels = quad.Target.Width * quad.Target.Height * MathF.Abs(quad.Matrix.GetDeterminant());
        var isSmall = pixels < PixelsWorthACall;
        if (runs is not [.., var (last, _)] || (last != run && !(isSmall && last == run with { IsExact = false, Covers = false })))
            runs.Add((run, quads.Count));
        quads.Add(quad, toDevice);

        pixelsUnflushed += pixels;
        if (quads.IsFull || pixelsUnflushed > PixelsWorthAFlush)
        {
            Send();
            Gl.Flush();
            pixelsUnflushed = 0;
        }
    }

    public void End()
    {
        Send();
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        atlas.Dispose();
        quads.Dispose();
        shaders.Dispose();
    }

    private static byte ToByte(float share) => (byte)MathF.Round(share * byte.MaxValue);

    private void Send()
    {
        if (quads.Count == 0)
            return;
        var count = quads.Count;
        quads.Send();
        for (var i = 0; i < runs.Count; i++)
        {
            var (run, first) = runs[i];
            if (run.IsGrey || run.IsSilhouette || clip.Radius > 0)
                shaders.UseSpecial(run.IsGrey, run.IsSilhouette, clip, Pixels.Height);
            else
                shaders.UsePlain();

            if (run.Covers)
                Rlgl.DisableColorBlend();
            else
                Rlgl.EnableColorBlend();
            run.Sheet.Bind(run.IsExact);
            quads.Draw(first, i + 1 < runs.Count ? runs[i + 1].First : count);
        }
        runs.Clear();
    }

    /// <summary>What the quads of one call have in common.</summary>
    /// <param name="Covers">Nothing shows through, so nothing need be blended.</param>
    private readonly record struct Run(GlSheet Sheet, bool IsExact, bool Covers, bool IsGrey, bool IsSilhouette);
}
