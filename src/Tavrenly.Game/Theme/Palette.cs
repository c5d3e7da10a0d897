namespace Tavrenly.Game.Theme;

/// <summary>The game's colours. The elements' ramps are in content/art/palettes.json.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2A1233");
    public static readonly Color Night = Color.Hex("#0B0820");
    public static readonly Color Dim = Night.WithAlpha(0.74f);
    public static readonly Color Gold = Color.Hex("#F5B73A");
    public static readonly Color GoldLight = Color.Hex("#FFE878");

    /// <summary>A light that turns slate golden when it is added to it.</summary>
    public static readonly Color Sunlight = Color.Hex("#FFD200");

    public static readonly Color Cream = Color.Hex("#FFFBDD");
    public static readonly Color Soft = Color.Hex("#E2E4FF");
    public static readonly Color Quiet = Color.Hex("#B4B8F0");
    public static readonly Color Good = Color.Hex("#7BEA5A");
    public static readonly Color Bad = Color.Hex("#FF6B5E");

    public static readonly Color[] GoldGradient = [Cream, GoldLight, Color.Hex("#F5A524")];

    private static readonly string[] ElementSkins = ["nature", "holy", "fire", "dark", "ice"];
    private static readonly string[] RaritySkins = ["holy", "steel", "nature", "ice", "dark", "holy"];

    /// <summary>The name of the element's palette, for <c>Skinned</c> and for the keys of its pictures.</summary>
    public static string Skin(this Elements element) => ElementSkins[(int)element];

    /// <summary>The palette that frames an item with this many stars. The currencies have none, and are framed in gold.</summary>
    public static string RaritySkin(int stars) => RaritySkins[Math.Clamp(stars, 0, RaritySkins.Length - 1)];

    public static Color Mid(this Elements element) => Ramp(element, 1);

    public static Color Light(this Elements element) => Ramp(element, 2);

    private static Color Ramp(Elements element, int step) => Color.Hex(World.Current.Options.Content.Art.Palettes[element.Skin()][step]);
}
