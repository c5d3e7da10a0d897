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
    /// <summary>A small picture shares a sheet with others, so that many are drawn in one call; a larger one has its own.</summary>
    /// <param name="pixels">Premultiplied RGBA, with no gap between the rows.</param>
    /// <param name="isCrowded">The picture was small, but the shared sheet had no room for it.</param>
    Texture Upload(SKPixmap pixels, out bool isCrowded);
}
