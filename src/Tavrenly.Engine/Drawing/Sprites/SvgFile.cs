/*
 * Scans an SVG's root and its direct children once for crops, parts and slices, and builds Skia
 * pictures only when something is drawn. A fragment name picks what to draw: empty for the whole,
 * a view's id for a crop, or a part's id. Draw takes the picture from a cache of lazy entries or,
 * for files of middling length, parses it on the spot and disposes of it. Parse rereads the file,
 * swaps palette colours, strips the other parts and records the result.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tavrenly.Engine;

/// <summary>
/// One drawing on disk. Beyond plain SVG the game reads <c>data-slice</c> on the root, <c>view</c> elements as crops,
/// and top-level groups with <c>data-pivot</c> as parts.
/// </summary>
internal sealed class SvgFile
{
    // Short drawings stay parsed because that costs little, and the few huge ones because parsing them costs so much.
    // The many in between are wanted at few sizes, and would take more memory than their rasters.
    private const int ShortLength = 7_000, HugeLength = 75_000;

    private readonly string path;
    private readonly bool isKept;
    private readonly IReadOnlyDictionary<string, string[]> palettes;
    private readonly Dictionary<string, SKRect> views = [];
    /// <summary>
    /// An empty part stands for the whole drawing, and an empty palette for the colours as written.
    /// A null picture, from text that gave no drawing, is remembered as well.
    /// </summary>
    private readonly ConcurrentDictionary<(string Part, string Palette), Lazy<SKPicture?>> pictures = [];
    private readonly SKRect whole;

    public SvgFile(string path, IReadOnlyDictionary<string, string[]> palettes)
    {
        (this.path, this.palettes) = (path, palettes);
        var text = File.ReadAllText(path);
        isKept = text.Length is <= ShortLength or >= HugeLength;
        IsSkinned = palettes.GetValueOrDefault(ArtLibrary.BasePalette, []).Any(text.Contains);

        using var xml = XmlReader.Create(new StringReader(text));
        xml.MoveToContent();
        whole = Box(xml.GetAttribute("viewBox"));
        Slices = Numbers(xml.GetAttribute("data-slice")) switch
        {
            [var left, var right] => new Slices(left, 0, right, 0, ScalesWithHeight: true),
            [var left, var top, var right, var bottom] => new Slices(left, top, right, bottom, ScalesWithHeight: false),
            _ => null,
        };

        while (xml.Read())
        {
            // Depth 1 limits the scan to the root's own children, so views and pivots nested
            // deeper are passed over, as is anything without an id.
            if (xml is not { Depth: 1, NodeType: XmlNodeType.Element } || xml.GetAttribute("id") is not { } id)
                continue;
            if (xml.LocalName == "view")
                views[id] = Box(xml.GetAttribute("viewBox"));
            else if (Numbers(xml.GetAttribute("data-pivot")) is [var x, var y])
                Parts.Add(new SpritePart(id, new Vector2(x, y), xml.GetAttribute("data-motion") ?? "none"));
        }
    }

    public bool IsSkinned { get; }

    public Slices? Slices { get; }

    public List<SpritePart> Parts { get; } = [];

    public bool Has(string fragment) => fragment.Length == 0 || views.ContainsKey(fragment) || Parts.Exists(part => part.Name == fragment);

    /// <summary>
    /// A part has no area of its own. It gets the whole box, so that parts drawn separately still
    /// line up.
    /// </summary>
    public SKRect AreaOf(string fragment) => views.GetValueOrDefault(fragment, whole);

    /// <summary>
    /// Asking may add an entry but does not parse it. For a file that is not kept this stays false,
    /// because Draw bypasses the entries.
    /// </summary>
    public bool IsParsed(string fragment, string palette) => Entry(fragment, palette).IsValueCreated;

    public void Draw(SKCanvas canvas, string fragment, string palette)
    {
        // A kept picture belongs to the cache and must outlive this call, while one parsed here is
        // this call's to dispose of.
        var picture = isKept ? Entry(fragment, palette).Value : Parse(PartOf(fragment), palette);
        if (picture is null)
            return;
        // The area's corner moves to the canvas's origin: a view of 10 20 30 40 shifts the picture
        // by -10, -20. Nothing is clipped to the view here.
        canvas.DrawPicture(picture, -AreaOf(fragment).Left, -AreaOf(fragment).Top);
        if (!isKept)
            picture.Dispose();
    }

    /// <summary>
    /// Views are crops of the full picture, so they map to the empty part and share a single parse.
    /// </summary>
    private string PartOf(string fragment) => views.ContainsKey(fragment) ? "" : fragment;

    /// <summary>
    /// Threads that race here may each build a Lazy, but they all get the stored one, so the parse
    /// runs once per key.
    /// </summary>
    private Lazy<SKPicture?> Entry(string fragment, string palette) => pictures.GetOrAdd(
        (PartOf(fragment), palette),
        static (key, file) => new Lazy<SKPicture?>(() => file.Parse(key.Part, key.Palette)),
        this);

    private SKPicture? Parse(string part, string palette)
    {
        var text = File.ReadAllText(path);
        if (palette.Length > 0)
        {
            foreach (var (from, to) in palettes[ArtLibrary.BasePalette].Zip(palettes[palette]))
                text = text.Replace(from, to, StringComparison.OrdinalIgnoreCase);
        }
        if (part.Length > 0)
        {
            var root = XElement.Parse(text);
            // Unmarked elements stay, because the part may refer to them, as with gradients in
            // defs.
            root.Elements().Where(group => group.Attribute("data-pivot") is not null && group.Attribute("id")?.Value != part).Remove();
            text = root.ToString(SaveOptions.DisableFormatting);
        }

        // Recorded anew, so that the parser's large document can go.
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is not { } drawing)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(whole).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    /// <summary>
    /// A missing box, a wrong count, or a width or height not above zero throws, so a bad file
    /// fails in the constructor and not while drawing.
    /// </summary>
    private static SKRect Box(string? text) => Numbers(text) is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw new FormatException("needs a viewBox of four numbers");

    private static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
}
