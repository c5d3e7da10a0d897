using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>
/// A text, which may hold <c>&lt;color=...&gt;</c> tags. It shrinks to fit a width or height that its node was given;
/// a side left at 0 follows the text instead.
/// </summary>
public sealed class Label(string text, TextStyle style) : Visual, ILayout
{
    private string text = text;
    private AutoSize autoSize;
    private TextLayout? layout;
    private DrawMemo memo;
    private float rasterScale;
    private (TimeSpan Time, string Format)? clock;
    private ClockFace? face;

    public string Text
    {
        get => clock is var (time, format) ? time.ToString(format) : text;
        set
        {
            clock = null;
            if (text == value)
                return;
            text = value;
            Restyle();
        }
    }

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
            return layout is not null && layout.Spec.Box == box ? layout : layout = new TextLayout(new TextSpec(text, Style, box));
        }
    }

    /// <summary>Shows a time in a format of digits and colons, such as <c>mm\:ss</c>. A tick allocates nothing.</summary>
    public void ShowTime(TimeSpan time, string format)
    {
        // The text that is laid out is the time with a 0 for every digit.
        Span<char> zeros = stackalloc char[ClockFace.MostSigns];
        time.TryFormat(zeros, out var length, format);
        foreach (ref var sign in zeros = zeros[..length])
            sign = char.IsDigit(sign) ? '0' : sign;
        if (!zeros.SequenceEqual(text))
            Text = zeros.ToString();
        clock = (time, format);
    }

    void ILayout.AfterChildren()
    {
        if (autoSize.HasFreeSide(Node))
            autoSize.Apply(Node, TextSize);
    }

    internal override void Draw(Painter painter)
    {
        if (text.Length == 0)
            return;
        var set = Layout;
        var slack = (Node.Size - set.Size) / 2 * new Vector2((int)Style.Align, (int)Style.VerticalAlign);
        var corner = slack - set.Size / 2 - new Vector2(set.Padding);
        if (!painter.IsVisible(SKRect.Create(corner.X, corner.Y, set.Size.X + 2 * set.Padding, set.Size.Y + 2 * set.Padding)))
            return;

        if (painter.Settle(ref memo, new SKPoint(corner.X, corner.Y), 1))
            rasterScale = painter.Scale;
        else if (rasterScale == 0)
            rasterScale = painter.State.RestScale;

        var ink = painter.Tinted(Color, IsAdditive);
        if (clock is not var (time, format))
        {
            painter.DrawText(set, corner, rasterScale, ink);
            return;
        }
        if (face?.Zeros != set)
            face = new ClockFace(set);
        face.Draw(painter, time, format, corner, rasterScale, ink);
    }

    private void Restyle()
    {
        layout = null;
        if (autoSize.HasFreeSide(Node))
            Node.InvalidateLayout();
    }
}
