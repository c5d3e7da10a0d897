/*
 * Lays out a text in its constructor and paints it later, any number of times. Split cuts the text
 * into words measured once as shares of the font size. The constructor then breaks them into lines
 * at ever smaller sizes until they fit, which needs no new measuring. Paint draws the final lines
 * at the measuring size and lets the canvas scale them to the chosen one.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>Everything that decides how a text comes out. A side of the box that is 0 sets no limit.</summary>
internal readonly record struct TextSpec(string Text, TextStyle Style, Vector2 Box);

/// <summary>A text broken into lines and coloured runs, and shrunk until it fits its box.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.22f;
    private const float CapHeight = 0.727f;
    private const float ShadowDrop = 0.07f;
    private const float ShrinkStep = 0.94f;
    /// <summary>
    /// Shrinking stops once the size falls below this share, even if the text still overflows. From
    /// 40 that takes 17 steps, ending near 13.97.
    /// </summary>
    private const float SmallestShare = 0.35f;

    /// <summary>Words are measured once, at this size, and scaled.</summary>
    private const float MeasuringSize = 100;

    private readonly List<List<Word>> lines = [];
    private readonly float fontSize;

    public TextLayout(TextSpec spec)
    {
        Spec = spec;
        var words = Split(spec.Text, spec.Style);
        for (fontSize = spec.Style.Size; ; fontSize *= ShrinkStep)
        {
            // The limit is in font sizes, like the word widths: a box 200 wide allows 5 at size 40
            // and about 5.3 at 37.6, so smaller text may also need fewer lines.
            Break(words, spec.Style.Wraps && spec.Box.X > 0 ? spec.Box.X / fontSize : float.MaxValue);
            // Break leaves at least one line, so Max has something to work on, and an empty text
            // still gets one line's height.
            Size = new Vector2(lines.Max(WidthOf), lines.Count * LineHeight) * fontSize;

            // The leading above the first line and below the last may overhang.
            var fits = (spec.Box.X <= 0 || Size.X <= spec.Box.X) && (spec.Box.Y <= 0 || Size.Y - (LineHeight - 1) * fontSize <= spec.Box.Y);
            if (fits || fontSize < spec.Style.Size * SmallestShare)
                break;
        }
    }

    public TextSpec Spec { get; }

    public Vector2 Size { get; }

    public float FontSize => fontSize;

    /// <summary>Room on each side for the outline, the shadow and tall accents.</summary>
    public float Padding => fontSize * (Spec.Style.Outline / 2 + 0.2f);

    /// <summary>The size of the picture, rounded up to whole pixels so that glyphs are never resampled.</summary>
    public Vector2 PaddedSize(float scale)
    {
        // Rounding is done in pixels and then undone by the scale: 60.4 units at scale 2 are 120.8
        // pixels, which become 121 and return as 60.5 units.
        var pixels = (Size + new Vector2(2 * Padding)) * scale;
        return new Vector2(MathF.Ceiling(pixels.X), MathF.Ceiling(pixels.Y)) / scale;
    }

    /// <summary>
    /// Expects the origin at the padded picture's corner. The translation and scale stay on the
    /// canvas, so a caller that draws on must save and restore around it.
    /// </summary>
    public void Paint(SKCanvas canvas)
    {
        var style = Spec.Style;
        using var font = Font(style, MeasuringSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(Padding, Padding);
        canvas.Scale(fontSize / MeasuringSize);

        if (style.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.StrokeAndFill, style.Outline * MeasuringSize, style.OutlineColor.ToSkia());
            // The shadow, the outline and then the fill are each painted for the whole text, so no
            // word's outline covers its neighbour's fill.
            PaintWords(canvas, font, paint, ShadowDrop, null);
            PaintWords(canvas, font, paint, 0, null);
            paint.Style = SKPaintStyle.Fill;
        }

        // It ends at y 0, the baseline, to which PaintWords moves the canvas for each line, so one
        // shader serves them all. Descenders take the last colour.
        using var gradient = style.Gradient is { } colors
            ? SKShader.CreateLinearGradient(new SKPoint(0, -CapHeight * MeasuringSize), default, [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp)
            : null;
        PaintWords(canvas, font, paint, 0, word => (paint.Color, paint.Shader) = ((word.Color ?? style.Color).ToSkia(), word.Color is null ? gradient : null));
    }

    private static SKFont Font(TextStyle style, float size) =>
        new(style.IsBold ? Typefaces.Bold : Typefaces.Medium, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>
    /// The order matters: a whole tag is tried before a lone "&lt;", which becomes a word of its
    /// own, so "a&lt;b" keeps all its characters.
    /// </summary>
    [GeneratedRegex(@"<color=(?<color>[^<>]+)>|</color>|\n|[^\S\n]+|[^\s<]+|<")]
    private static partial Regex Tokens();

    private static List<Word> Split(string text, TextStyle style)
    {
        using var font = Font(style, MeasuringSize);
        var words = new List<Word>();
        var colors = new Stack<Color?>();
        foreach (Match token in Tokens().Matches(text))
        {
            // The innermost open tag decides a word's colour, and a closing tag too many does
            // nothing.
            if (token.Groups["color"].Success)
                colors.Push(Color.TryParse(token.Groups["color"].Value));
            else if (token.Value == "</color>")
                colors.TryPop(out _);
            else
                words.Add(new Word(token.Value, Measure(token.Value), colors.Count > 0 ? colors.Peek() : null));
        }
        return words;

        // An outline eats into the gaps between words, so they are widened to match.
        float Measure(string word) => font.MeasureText(word) / MeasuringSize + (char.IsWhiteSpace(word[0]) ? style.Outline / 3 : 0);
    }

    private static float WidthOf(List<Word> line) => line.Sum(word => word.Width);

    private void Break(List<Word> words, float widest)
    {
        lines.Clear();
        lines.Add([]);
        foreach (var word in words)
        {
            var line = lines[^1];
            if (word.Text == "\n")
            {
                lines.Add([]);
                continue;
            }

            line.Add(word);
            // Breaks at the last blank, which is dropped: in "red big fox" with fox too wide, fox
            // moves down and "red big" stays. Without a blank past the line's start the line
            // overflows, and the constructor shrinks the text instead. A blank never causes a
            // break itself.
            if (!word.IsBlank && WidthOf(line) > widest && line.FindLastIndex(earlier => earlier.IsBlank) is > 0 and var gap)
            {
                lines.Add(line[(gap + 1)..]);
                line.RemoveRange(gap, line.Count - gap);
            }
        }
    }

    private void PaintWords(SKCanvas canvas, SKFont font, SKPaint paint, float drop, Action<Word>? dress)
    {
        foreach (var (row, line) in lines.Index())
        {
            // The spare width is multiplied by 0, a half or 1 for Start, Centre and End.
            var x = (Size.X / fontSize - WidthOf(line)) * ((int)Spec.Style.Align + 1) / 2;
            canvas.Save();
            // Sets the baseline so that capitals sit in the middle of the row. In the first row it
            // is at 97.35 of 122, leaving 24.65 above the capitals and below them.
            canvas.Translate(0, ((row + 0.5f) * LineHeight + CapHeight / 2 + drop) * MeasuringSize);
            foreach (var word in line)
            {
                dress?.Invoke(word);
                canvas.DrawText(word.Text, x * MeasuringSize, 0, SKTextAlign.Left, font, paint);
                x += word.Width;
            }
            canvas.Restore();
        }
    }

    /// <param name="Width">As a share of the font's size.</param>
    private readonly record struct Word(string Text, float Width, Color? Color)
    {
        /// <summary>
        /// One character is enough, since a token is never empty and never mixes blanks with other
        /// characters.
        /// </summary>
        public bool IsBlank => char.IsWhiteSpace(Text[0]);
    }
}
