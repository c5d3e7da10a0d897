namespace Tavrenly.Engine;

public enum ImageFit
{
    /// <summary>The whole picture, as large as fits.</summary>
    Contain,

    /// <summary>Covers the rectangle; what overhangs is cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>A sprite in the node's rectangle. A sliced sprite always fills it, keeping its corners.</summary>
public class Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) : Visual
{
    private DrawMemo memo;

    public Image(string key, ImageFit fit = ImageFit.Contain)
        : this(Art.Get(key), fit)
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The share that is shown, from the left: a bar's value.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Draws the picture's outline filled with <see cref="Visual.Color"/>.</summary>
    public bool IsSilhouette { get; set; }

    internal override void Draw(Painter painter)
    {
        var size = Node.Size;
        if (Sprite is not { Size: { X: > 0, Y: > 0 } natural } sprite || FillAmount == 0 || size.X <= 0 || size.Y <= 0)
            return;

        var shown = Painter.Centred(size);
        shown.Right = shown.Left + size.X * FillAmount;
        if (!painter.IsVisible(shown))
            return;

        var ink = painter.Tinted(Color, IsAdditive, IsSilhouette);
        if (sprite.Slices is { } slices)
        {
            painter.DrawSliced(sprite, slices, shown, ink, ref memo);
            return;
        }

        painter.DrawSprite(sprite, Painter.Centred(Fitted(natural)), shown, ink, ref memo);
    }

    internal override void Prepare()
    {
        if (Sprite is not { Size: { X: > 0, Y: > 0 } natural } sprite)
            return;
        var stretch = Fitted(natural) / natural;
        var zoom = sprite.Slices is { } slices ? (slices.ScalesWithHeight ? Node.Size.Y / natural.Y : 1) : MathF.Max(stretch.X, stretch.Y);
        if (zoom > 0)
            Art.Prepare(sprite, natural.X * zoom);
    }

    /// <summary>The size of the whole picture, which may overhang the node.</summary>
    private Vector2 Fitted(Vector2 natural)
    {
        var stretch = Node.Size / natural;
        return fit switch
        {
            ImageFit.Contain => natural * MathF.Min(stretch.X, stretch.Y),
            ImageFit.Cover => natural * MathF.Max(stretch.X, stretch.Y),
            _ => Node.Size,
        };
    }
}
