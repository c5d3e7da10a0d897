/*
 * Reads the emitter definitions once and builds a template for a key when it is first asked for.
 * The constructor reports colours it can't read but keeps their emitters, which Make later tints
 * white.
 */
using System.Collections.Concurrent;

namespace Tavrenly.Engine;

/// <summary>The effects of content/effects by key: a name, then optionally "@" and a palette.</summary>
public sealed class EffectLibrary
{
    private static readonly string[] RampNames = ["dark", "mid", "light", "glow"];

    private readonly ArtLibrary art;
    private readonly Dictionary<string, Emitter[]> definitions;
    private readonly ConcurrentDictionary<string, EffectTemplate?> templates = [];

    internal EffectLibrary(ContentFolder content)
    {
        art = content.Art;
        definitions = content.ReadAll<Emitter[]>("effects");
        foreach (var (name, emitters) in definitions)
        {
            foreach (var emitter in emitters.Where(emitter => !RampNames.Contains(emitter.Color) && Color.TryParse(emitter.Color) is null))
                content.Faults.Add("effects", $"{name}.color", $"\"{emitter.Color}\" is not a colour");
        }
    }

    public IEnumerable<string> Names => definitions.Keys;

    /// <summary>
    /// A null is kept as well, so an unknown key is not worked out twice.
    /// </summary>
    public EffectTemplate? Find(string key) => templates.GetOrAdd(key, static (key, library) => library.Make(key), this);

    private EffectTemplate? Make(string key)
    {
        // Only a key with exactly one "@" is split; any other is taken whole as a name in the base
        // palette.
        var (name, palette) = key.Split('@') is [var before, var after] ? (before, after) : (key, ArtLibrary.BasePalette);
        if (!definitions.TryGetValue(name, out var emitters) || !art.Palettes.TryGetValue(palette, out var ramp))
            return null;

        Sprite Dress(Sprite sprite) => sprite.Key.Contains('@') ? sprite : sprite.Skinned(palette);
        // The place in RampNames is also the index into the palette's ramp, so "light" reads
        // ramp[2] and the two orders must agree.
        Color Tint(string color) => Color.TryParse(Array.IndexOf(RampNames, color) is >= 0 and var step ? ramp[step] : color) ?? Color.White;
        return new EffectTemplate(
            this, name, [.. emitters.Select(emitter => new EffectLayer(emitter, Dress(emitter.Sprite), Tint(emitter.Color), emitter.WidestSize))]);
    }
}
