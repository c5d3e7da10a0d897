using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>What a frame is drawn on: the window, or a picture in memory.</summary>
public interface ISurface
{
    /// <summary>Holds for the quads that follow.</summary>
    ClipArea Clip { set; }

    void Begin(Color background);

    void Draw(in Quad quad);

    void End();
}

/// <summary>A surface that keeps the pictures that it draws in memory of its own.</summary>
public interface IGraphicsDevice : ISurface
{
    /// <param name="pixels">Premultiplied RGBA, with no gap between the rows.</param>
    /// <param name="isLasting">False for a picture that is made in the middle of a frame and soon dropped, as a text is.</param>
    Texture Upload(SKPixmap pixels, bool isLasting);
}
