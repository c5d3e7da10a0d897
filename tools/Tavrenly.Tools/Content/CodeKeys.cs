using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Tavrenly.Game.Theme;
using Tavrenly.LocalServices;

namespace Tavrenly.Tools;

/// <summary>
/// The content that the game's code asks for by key. The keys are found among the string literals of the compiled game,
/// and told apart by their form: "lb_a_text", "folder/a-picture", "an-effect-or-sound".
/// </summary>
public static partial class CodeKeys
{
    private static readonly string[] Offers = ["starter", "mountain", "tournament", "legend", "treasure", "wisdom"];

    /// <summary>The motions of a figure's parts, which only look like keys.</summary>
    private static readonly string[] NoKeys = ["sway-reverse", "flap-reverse"];

    /// <summary>The sounds whose one-word names no form tells apart from other words.</summary>
    private static readonly string[] OneWordSounds = ["click"];

    /// <summary>Adds a fault for each key that the code asks for in vain, and for each text that it never asks for.</summary>
    public static void Check(ContentFolder content)
    {
        var gameKeys = LiteralsOf(typeof(GameController).Assembly).Except(NoKeys).Concat(ComposedKeys()).ToHashSet();
        var keys = gameKeys.Union(LiteralsOf(typeof(LocalGame).Assembly)).ToHashSet();
        var texts = keys.Where(key => TextKey.IsMatch(key)).Concat(["WEAK", "STRONG", "COMBO "]).ToList();

        Require("text", texts, content.Texts.ContainsKey);
        Require("art", KeysLike(PictureKey, keys), key => content.Art.Find(key) is not null);
        Require("effects or audio", KeysLike(EffectOrSoundKey, gameKeys).Concat(OneWordSounds), key =>
            content.Effects.Find(key) is not null || content.Sounds.Find(key) is not null);
        foreach (var key in content.Texts.Keys.Except(texts).Except(Enum.GetValues<TypeItem>().Select(ItemInfor.NameKey)))
            content.Faults.Add("text", key, "is never shown");

        void Require(string folder, IEnumerable<string> wanted, Func<string, bool> exists)
        {
            foreach (var key in wanted.Where(key => !exists(key)).Order(StringComparer.Ordinal))
                content.Faults.Add(folder, key, "is missing, and the game's code asks for it");
        }
    }

    [GeneratedRegex("^lb_[a-z0-9_]*[a-z0-9]$")]
    private static partial Regex TextKey { get; }

    [GeneratedRegex("^[a-z]+/[a-z0-9-]*[a-z0-9](#[a-z0-9-]+)?(@[a-z]*)?$")]
    private static partial Regex PictureKey { get; }

    [GeneratedRegex("^[a-z]+(-[a-z]+)+(@[a-z]*)?$")]
    private static partial Regex EffectOrSoundKey { get; }

    // A literal that ends in "@" gets its palette at run time.
    private static IEnumerable<string> KeysLike(Regex form, IEnumerable<string> keys) =>
        keys.Where(key => form.IsMatch(key)).Select(key => key.TrimEnd('@')).Distinct();

    /// <summary>The keys that the game puts together at run time, of which no literal holds more than a piece.</summary>
    private static IEnumerable<string> ComposedKeys() =>
    [
        .. Enum.GetValues<Elements>().Select(element => element.Skin()).SelectMany(skin =>
            (string[])[$"tiles/{skin}", $"tiles/{skin}-cross", $"tiles/{skin}-bolt", $"elements/{skin}", $"cards/{skin}"]),
        .. Offers.SelectMany(offer => (string[])[$"packs/{offer}", $"offers/{offer}", $"lb_offer_{offer}", $"lb_offer_{offer}_hint"]),
        "packs/pass", "offers/pass", "lb_offer_pass",
        .. Enum.GetNames<RarityHero>().Select(name => name.ToLowerInvariant()).SelectMany(rarity =>
            (string[])[$"lb_rarity_{rarity}", $"summon-{rarity}"]),
        .. Enum.GetNames<Tone>().Select(tone => $"ui/button-{tone.ToLowerInvariant()}"),
    ];

    private static List<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var literals = new List<string>();
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
            literals.Add(metadata.GetUserString(literal));
        return literals;
    }
}
