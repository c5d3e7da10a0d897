namespace Tavrenly.Engine;

/// <summary>
/// Draws a running time from pictures of the single signs, so that a tick makes nothing new. All digits take the same room,
/// which also keeps the text from trembling.
/// </summary>
internal sealed class ClockFace
{
    public const int MostSigns = 32;

    private const string Signs = "0123456789:";

    private readonly TextLayout[] outlines, fills;
    private float preparedScale;

    /// <param name="zeros">The time's text with a 0 for every digit, as it is set in its label.</param>
    public ClockFace(TextLayout zeros)
    {
        Zeros = zeros;
        var style = zeros.Spec.Style with { Size = zeros.FontSize };
        outlines = Set(style with { Color = style.OutlineColor, Gradient = null });
        fills = Set(style with { OutlineColor = default });

        static TextLayout[] Set(TextStyle style) => [.. Signs.Select(sign => new TextLayout(new TextSpec($"{sign}", style, Vector2.Zero)))];
    }

    public TextLayout Zeros { get; }

    /// <param name="corner">Where the picture of the whole text would begin.</param>
    public void Draw(Painter painter, TimeSpan time, string format, Vector2 corner, float scale, in Ink ink)
    {
        if (preparedScale != scale)
        {
            preparedScale = scale;
            foreach (var sign in outlines.Concat(fills))
                painter.Rasters.Find(sign, scale).IsKept = true;
        }

        Span<char> text = stackalloc char[MostSigns];
        time.TryFormat(text, out var length, format);

        // Every outline comes first, so that none cuts into its neighbour.
        DrawRow(painter, outlines, text[..length], corner, scale, ink);
        DrawRow(painter, fills, text[..length], corner, scale, ink);
    }

    private static void DrawRow(Painter painter, TextLayout[] signs, ReadOnlySpan<char> time, Vector2 corner, float scale, in Ink ink)
    {
        foreach (var character in time)
        {
            var sign = signs[Signs.IndexOf(character)];
            var room = char.IsDigit(character) ? signs[0].Size.X : sign.Size.X;
            painter.DrawText(sign, corner + new Vector2((room - sign.Size.X) / 2, 0), scale, ink);
            corner.X += room;
        }
    }
}
