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

    /// <summary>Pixels that are copied rather than blended cost a software driver so much less that a few more calls are worth it.</summary>
    private const float PixelsWorthASolidPart = 20_000;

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
        var isInked = ink is { Color.A: >= 1, IsAdditive: false } && !isSpecial;
        var run = new Run(sheet, quad.IsExact && !isSpecial, quad.Texture.IsOpaque && isInked, ink.IsGrey, ink.IsSilhouette);
        var magnified = MathF.Abs(quad.Matrix.GetDeterminant());
        if (!run.Covers && isInked && quad.Matrix is { M12: 0, M21: 0 } && SolidPart(quad, magnified) is { } solid)
        {
            // Pixels that nothing can show through are copied, and only the rim around them is blended.
            var (s, t) = (quad.Source, quad.Target);
            var (sx, sy) = (t.Width / s.Width, t.Height / s.Height);
            var (left, top) = (t.Left + (solid.Left - s.Left) * sx, t.Top + (solid.Top - s.Top) * sy);
            var (right, bottom) = (t.Left + (solid.Right - s.Left) * sx, t.Top + (solid.Bottom - s.Top) * sy);
            Add(quad with { Source = s with { Bottom = solid.Top }, Target = t with { Bottom = top } }, run, magnified);
            Add(quad with { Source = s with { Top = solid.Bottom }, Target = t with { Top = bottom } }, run, magnified);
            Add(quad with { Source = solid with { Left = s.Left, Right = solid.Left }, Target = new SKRect(t.Left, top, left, bottom) }, run, magnified);
            Add(quad with { Source = solid with { Left = solid.Right, Right = s.Right }, Target = new SKRect(right, top, t.Right, bottom) }, run, magnified);
            Add(quad with { Source = solid, Target = new SKRect(left, top, right, bottom) }, run with { Covers = true }, magnified);
        }
        else
            Add(quad, run, magnified);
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

    /// <summary>The part of the quad's source that is worth drawing without blending, if any.</summary>
    private static SKRect? SolidPart(in Quad quad, float magnified)
    {
        var solid = SKRect.Intersect(quad.Texture.Solid, quad.Source);
        var (sx, sy) = (quad.Target.Width / quad.Source.Width, quad.Target.Height / quad.Source.Height);
        return solid.Width * solid.Height * sx * sy * magnified >= PixelsWorthASolidPart ? solid : null;
    }

    private void Add(in Quad quad, Run run, float magnified)
    {
        if (!(quad.Target.Width > 0 && quad.Target.Height > 0))
            return;
        var pixels = quad.Target.Width * quad.Target.Height * magnified;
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
