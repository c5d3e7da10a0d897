using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>The borders of a sprite that keep their size when it is stretched, in the drawing's own units.</summary>
/// <param name="ScalesWithHeight">Only the middle of its width stretches; the whole is scaled to the height asked for.</param>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom, bool ScalesWithHeight);

/// <summary>A named group of a drawing that can be drawn and moved by itself.</summary>
/// <param name="Pivot">The joint, in the drawing's own units from its top left corner.</param>
public sealed record SpritePart(string Name, Vector2 Pivot, string Motion);

/// <summary>A vector picture, or a view or a part of one, in one palette. Cheap to hold: it is rasterised only when drawn.</summary>
public sealed class Sprite
{
    private readonly ArtLibrary? library;
    private readonly SvgFile? file;
    private readonly string path = "";
    private readonly string fragment = "";
    private readonly string palette = "";

    internal Sprite(ArtLibrary library, SvgFile file, string path, string fragment, string palette)
    {
        (this.library, this.file, this.path, this.fragment, this.palette) = (library, file, path, fragment, palette);
        Area = file.AreaOf(fragment);
    }

    private Sprite() { }

    /// <summary>Stands in for a picture that is not there.</summary>
    public static Sprite Missing { get; } = new();

    public string Key => KeyOf(fragment, palette);

    /// <summary>In the drawing's own units. A part has the size of the whole, and lies where it does in the whole.</summary>
    public Vector2 Size => new(Area.Width, Area.Height);

    public Slices? Slices => file?.Slices;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<SpritePart> Parts => file?.Parts ?? [];

    internal SKRect Area { get; }

    /// <summary>Whether the drawing has been parsed, which is the slow half of rasterising it.</summary>
    internal bool IsParsed => file?.IsParsed(fragment, palette) ?? true;

    /// <summary>The same picture in another palette.</summary>
    public Sprite Skinned(string paletteName) => library?.Find(KeyOf(fragment, paletteName)) ?? this;

    /// <summary>A view or a part of the same picture.</summary>
    public Sprite? Fragment(string name) => library?.Find(KeyOf(name, palette));

    /// <summary>The picture as plain RGBA pixels, for use outside the game's own drawing. Safe on any thread.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Draw(canvas);
        return bitmap;
    }

    public override string ToString() => Key;

    internal void Draw(SKCanvas canvas) => file?.Draw(canvas, fragment, palette);

    private string KeyOf(string part, string skin) => $"{path}{(part.Length > 0 ? "#" : "")}{part}{(skin.Length > 0 ? "@" : "")}{skin}";
}
