using System.Collections.Concurrent;

namespace Tavrenly.Engine;

/// <summary>Turns keys into sprites. A key is a path under content/art, then optionally "#" and a view or part, then "@" and a palette.</summary>
public sealed class ArtLibrary
{
    /// <summary>The palette in which a skinned picture is painted.</summary>
    public const string BasePalette = "nature";

    private readonly ContentFolder content;
    private readonly ConcurrentDictionary<string, Sprite?> sprites = [];
    private readonly Dictionary<string, Lazy<SvgFile?>> files;

    internal ArtLibrary(ContentFolder content)
    {
        this.content = content;
        Palettes = content.ReadJson<Dictionary<string, string[]>>("art/palettes.json") ?? [];
        files = content.FilesIn("art", "*.svg").ToDictionary(file => file["art/".Length..^".svg".Length], file => new Lazy<SvgFile?>(() => Open(file)));
    }

    /// <summary>Each palette's four colours: dark, mid, light and glow.</summary>
    public IReadOnlyDictionary<string, string[]> Palettes { get; }

    /// <summary>The key of every file.</summary>
    public IEnumerable<string> Keys => files.Keys;

    public Sprite? Find(string key) => sprites.GetOrAdd(key, static (key, library) => library.Make(key), this);

    private Sprite? Make(string key)
    {
        var (unskinned, palette) = Split(key, '@');
        var (path, fragment) = Split(unskinned, '#');
        if (files.GetValueOrDefault(path)?.Value is not { } file || !file.Has(fragment))
            return null;
        if (palette.Length == 0)
            return new Sprite(this, file, path, fragment, palette);
        if (!Palettes.ContainsKey(palette))
            return null;
        return palette != BasePalette && file.IsSkinned ? new Sprite(this, file, path, fragment, palette) : Find(unskinned);
    }

    private SvgFile? Open(string file)
    {
        try
        {
            return new SvgFile(content.PathOf(file), Palettes);
        }
        catch (Exception exception) when (exception is System.Xml.XmlException or FormatException or IOException)
        {
            content.Faults.Add(file, "", exception.Message);
            return null;
        }
    }

    private static (string Before, string After) Split(string text, char mark) =>
        text.IndexOf(mark) is >= 0 and var at ? (text[..at], text[(at + 1)..]) : (text, "");
}
