/*
 * Names the board's effects and finds their templates. Get joins an effect's name and the
 * element's skin with an @, and PrepareArt has Prepare do so for each pair before the first tiles
 * are dealt.
 */
namespace Tavrenly.Game.Board;

/// <summary>The board's effects, each of which comes in every element's colours.</summary>
public static class TileEffects
{
    public const string Burst = "tile-burst";
    public const string CrossBlast = "cross-blast";
    public const string ThunderSource = "thunder-source";
    public const string ThunderStrike = "thunder-strike";
    public const string BonusBorn = "bonus-born";
    public const string BonusGlint = "bonus-glint";

    /// <summary>
    /// Prepare goes through this list, so a new name has to be added here to be made ready with the
    /// rest.
    /// </summary>
    private static readonly string[] All = [Burst, CrossBlast, ThunderSource, ThunderStrike, BonusBorn, BonusGlint];

    public static EffectTemplate Get(string name, Elements element) => EffectTemplate.Get($"{name}@{element.Skin()}");

    public static void Prepare()
    {
        foreach (var element in Enum.GetValues<Elements>())
        {
            foreach (var name in All)
                Get(name, element).Prepare();
        }
    }
}
