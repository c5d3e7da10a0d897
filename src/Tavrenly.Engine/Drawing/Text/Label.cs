using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>
/// A text, which may hold <c>&lt;color=...&gt;</c> tags. It shrinks to fit a width or height that its node was given;
/// a side left at 0 follows the text instead.
/// </summary>
public sealed class Label(string text, TextStyle style) : Visual, ILayout
{
    private AutoSize autoSize;
    private TextLayout? layout;
    private DrawMemo memo;
    private float rasterScale;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Restyle();
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = style;

    /// <summary>The size of the text as it is set, which may be less than its node's.</summary>
    public Vector2 TextSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            var box = autoSize.Limits(Node);
            return layout is not null && layout.Spec.Box == box ? layout : layout = new TextLayout(new TextSpec(Text, Style, box));
        }
    }

    void ILayout.AfterChildren()
    {
        if (autoSize.HasFreeSide(Node))
            autoSize.Apply(Node, TextSize);
    }

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var text = Layout;
        var slack = (Node.Size - text.Size) / 2 * new Vector2((int)Style.Align, (int)Style.VerticalAlign);
        var corner = slack - text.Size / 2 - new Vector2(text.Padding);
        if (!painter.IsVisible(SKRect.Create(corner.X, corner.Y, text.Size.X + 2 * text.Padding, text.Size.Y + 2 * text.Padding)))
            return;

        if (painter.Settle(ref memo, new SKPoint(corner.X, corner.Y), 1))
            rasterScale = painter.Scale;
        else if (rasterScale == 0)
            rasterScale = painter.State.RestScale;

        var size = text.PaddedSize(rasterScale);
        var area = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        painter.DrawRaster(painter.Rasters.Find(text, rasterScale), area, area, painter.Tinted(Color, IsAdditive));
    }

    private void Restyle()
    {
        layout = null;
        if (autoSize.HasFreeSide(Node))
            Node.InvalidateLayout();
    }
}
