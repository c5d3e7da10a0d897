/*
 * Lays out the notice and paints it into a bitmap, which ShowOn then puts in its window. Draw has
 * Lay wrap the message, takes the height from the number of lines, and paints panel, heading,
 * lines and button in that order with one shared paint. Measuring and drawing both go through
 * Runs, so a line is drawn with the same fonts that decided where it breaks.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Tavrenly.Game.Theme;

namespace Tavrenly.Desktop;

/// <summary>The box's look: a slate panel with a golden trim, as the game's popups have, and the gold button that goes on.</summary>
internal static partial class NoticeBox
{
    private const int Width = 480;
    private const int Margin = 32;
    private const float HeadingSize = 24, TextSize = 17, LineHeight = 25;
    private const int ButtonWidth = 136, ButtonHeight = 50, Corner = 16;

    private static readonly SKColor PanelLight = SKColor.Parse("#3C3F86"), PanelMid = SKColor.Parse("#22214F"), PanelDark = SKColor.Parse("#131132");

    /// <summary>
    /// ShowOn tests clicks against this same rectangle, so the button drawn and the button pressed
    /// can't drift apart. At a width of 480 it starts at (480 - 136) / 2 = 172.
    /// </summary>
    private static SKRectI OkArea(int width, int height) =>
        SKRectI.Create((width - ButtonWidth) / 2, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);

    /// <summary>The width that the message's lines have inside the panel.</summary>
    internal const float TextWidth = Width - 2 * Margin;

    private static readonly SKFont Text = new(Typefaces.Medium, TextSize) { Subpixel = true };
    /// <summary>
    /// Fonts for the system's typefaces. Runs hands them out in its pieces, so they are kept for
    /// reuse and must not be disposed of by whoever receives a piece.
    /// </summary>
    private static readonly ConcurrentDictionary<(SKTypeface Typeface, float Size), SKFont> Fonts = [];

    /// <summary>The message in the lines that the box shows, each in the pieces that one font draws.</summary>
    internal static List<(string Text, SKFont Font)[]> Lay(string message)
    {
        // The system's fonts are looked through once for all that the game's face lacks, and only when it lacks something.
        FallbackFaces.OfThisSystem.Prepare(message.EnumerateRunes().Select(letter => letter.Value).Where(letter => !Text.ContainsGlyph(letter)), Text.Typeface);
        // Wrapping measures through Runs, which asks FallbackFaces for typefaces, so this must
        // follow Prepare.
        return [.. Wrap(message, Text, TextWidth).Select(line => Runs(line, Text).ToArray())];
    }

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    internal static SKBitmap Draw(string message)
    {
        using var bold = new SKFont(Typefaces.Bold, HeadingSize) { Subpixel = true };
        var lines = Lay(message);
        var textTop = Margin + HeadingSize + 18;
        // Three lines give 74 + 75 + 24 + 50 + 32 = 255, which leaves 24 pixels between the text
        // and the button. An empty message has no lines and gives 180.
        var height = (int)(textTop + lines.Count * LineHeight + 24 + ButtonHeight + Margin);

        // ShowOn passes these pixels to the X server unconverted, at 32 bits each, so the format
        // here and the image made there must change together.
        var picture = new SKBitmap(new SKImageInfo(Width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true };
        DrawPanel(canvas, paint, Width, height);

        paint.Color = Skia(Palette.GoldLight);
        canvas.DrawText("Tavrenly", Width / 2f, Margin + HeadingSize - 2, SKTextAlign.Center, bold, paint);
        paint.Color = Skia(Palette.Cream);
        // DrawText takes a baseline, set three quarters down each line: the first is at 74 + 18.75
        // = 92.75.
        for (var i = 0; i < lines.Count; i++)
            DrawLine(canvas, lines[i], Margin, textTop + (i + 0.75f) * LineHeight, paint);

        DrawButton(canvas, paint, OkArea(Width, height));
        return picture;
    }

    private static void DrawPanel(SKCanvas canvas, SKPaint paint, int width, int height)
    {
        using (paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [PanelLight, PanelMid], SKShaderTileMode.Clamp))
            canvas.DrawPaint(paint);
        // The shader is disposed of by now, and while one is set it overrides the paint's colour.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 5;
        paint.Color = PanelDark;
        // The stroke is centred on the bitmap's edge, so only its inner 2.5 pixels show.
        canvas.DrawRect(0, 0, width, height, paint);
        paint.StrokeWidth = 3;
        paint.Color = Skia(Palette.Gold);
        canvas.DrawRoundRect(new SKRect(8, 8, width - 8, height - 8), Corner - 6, Corner - 6, paint);
        // The text and the button use this paint next and would otherwise be drawn as outlines.
        paint.Style = SKPaintStyle.Fill;
    }

    private static void DrawButton(SKCanvas canvas, SKPaint paint, SKRectI area)
    {
        using var caption = new SKFont(Typefaces.Bold, 22) { Subpixel = true };
        var slab = SKRect.Create(area.Left, area.Top, area.Width, area.Height);
        paint.Color = Skia(Palette.Ink);
        canvas.DrawRoundRect(slab, Corner - 4, Corner - 4, paint);
        // Shrinking the slab leaves 2.5 pixels of the dark one showing as a border round the gold.
        slab.Inflate(-2.5f, -2.5f);
        using (paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, slab.Top), new SKPoint(0, slab.Bottom), [.. Palette.GoldGradient.Select(Skia)], SKShaderTileMode.Clamp))
            canvas.DrawRoundRect(slab, Corner - 6, Corner - 6, paint);
        paint.Shader = null;
        paint.Color = Skia(Palette.Ink);
        canvas.DrawText("OK", slab.MidX, slab.MidY + caption.Size * 0.36f, SKTextAlign.Center, caption, paint);
    }

    /// <summary>Breaks the message between words, and a word too long for a line, such as a folder's path, where it must.</summary>
    private static List<string> Wrap(string message, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        // Only spaces separate words. Two in a row yield an empty word, which keeps the extra
        // space within a line but adds nothing at the start of one.
        foreach (var word in message.Split(' '))
        {
            var tried = line.Length == 0 ? word : $"{line} {word}";
            if (Measure(tried, font) <= width)
            {
                line.Clear().Append(tried);
                continue;
            }
            if (line.Length > 0)
                lines.Add(line.ToString());
            line.Clear();
            // A word that fits a line by itself passes through here unbroken. The tail of a longer
            // one stays in the builder, so the next word can join it.
            foreach (var character in word.EnumerateRunes())
            {
                // The length check lets a single letter wider than the line still be placed, with
                // no empty line before it.
                if (line.Length > 0 && Measure($"{line}{character}", font) > width)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }
                line.Append(character.ToString());
            }
        }
        if (line.Length > 0)
            lines.Add(line.ToString());
        return lines;
    }

    /// <summary>
    /// Adds up the same widths by which DrawLine advances.
    /// </summary>
    private static float Measure(string text, SKFont font) => Runs(text, font).Sum(run => run.Font.MeasureText(run.Text));

    private static void DrawLine(SKCanvas canvas, (string Text, SKFont Font)[] line, float x, float y, SKPaint paint)
    {
        foreach (var (part, partFont) in line)
        {
            canvas.DrawText(part, x, y, SKTextAlign.Left, partFont, paint);
            x += partFont.MeasureText(part);
        }
    }

    /// <summary>The line in pieces that each one typeface can draw: the game's, or one of the system's for a letter it lacks.</summary>
    private static IEnumerable<(string Text, SKFont Font)> Runs(string line, SKFont font)
    {
        var piece = new StringBuilder();
        var pieceFont = font;
        // Reordering happens here, line by line, so Wrap breaks the text in the order it was
        // written.
        foreach (var letter in ReadingOrder.LeftToRight(line))
        {
            // A letter that no typeface offers stays with the game's, so it is still drawn and
            // measured.
            var typeface = font.ContainsGlyph(letter.Value) ? font.Typeface : FallbackFaces.OfThisSystem.For(letter.Value, font.Typeface) ?? font.Typeface;
            if (piece.Length > 0 && typeface != pieceFont.Typeface)
            {
                yield return (piece.ToString(), pieceFont);
                piece.Clear();
            }
            // The font is chosen only as a piece begins. Two letters of the game's face, one of
            // another and one more of the game's make three pieces.
            if (piece.Length == 0)
                pieceFont = typeface == font.Typeface ? font : Fonts.GetOrAdd((typeface, font.Size), key => new SKFont(key.Typeface, key.Size) { Subpixel = true });
            piece.Append(letter.ToString());
        }
        if (piece.Length > 0)
            yield return (piece.ToString(), pieceFont);
    }

    /// <summary>
    /// Channels are expected from 0 to 1, and the cast drops the fraction: 0.5 becomes 127.
    /// </summary>
    private static SKColor Skia(Color color) => new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
