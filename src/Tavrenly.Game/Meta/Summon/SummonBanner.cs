namespace Tavrenly.Game.Meta;

/// <summary>One banner's half of the summon table: its prices, its odds and its draws.</summary>
public sealed class SummonBanner(TypeSummonHero type, SummonDatabase table)
{
    public TypeSummonHero Type => type;

    public bool IsCommon => type == TypeSummonHero.Common;

    public string TitleKey => IsCommon ? "lb_summon_common" : "lb_summon_advanced";

    /// <summary>The hero on whom the banner's carousel opens.</summary>
    public int FeaturedHero => IsCommon ? 2 : 19;

    public int GemsForOne => IsCommon ? table.costSummonCommonX1 : table.costSummonAdvancedX1;

    public int GemsForTen => IsCommon ? table.costSummonCommonX10 : table.costSummonAdvancedX10;

    public TypeItem Coin => IsCommon ? TypeItem.Silver_Coin : TypeItem.Golden_Coin;

    public int CoinsForOne => IsCommon ? table.tokenSummonCommon : table.tokenSummonAdvanced;

    public Reason CoinReason => IsCommon ? Reason.CommonSummon : Reason.AdvancedSummon;

    /// <summary>Each rarity that a single summon can give, with its chance from 0 to 1.</summary>
    public IEnumerable<(RarityHero Rarity, float Chance)> Odds =>
        Rows.Where(row => row.weight > 0).Select(row => (row.rarityHero, (float)row.weight / Rows.Sum(any => any.weight)));

    /// <summary>Everybody whom a single summon can give, the commonest first.</summary>
    public List<HeroInfor> Heroes => [.. Odds.SelectMany(odds => GameController.Instance.GetListHeroByRarity(odds.Rarity))];

    private IReadOnlyList<RaritySummonHero> Rows => IsCommon ? table.lsRaritySummonX1 : table.lsRarityAdvancedSummonX1;

    public static SummonBanner Of(TypeSummonHero type) => new(type, GameController.Instance.summonDatabase);

    public static string NameOf(RarityHero rarity) => Localization.Get($"lb_rarity_{rarity.ToString().ToLowerInvariant()}");

    /// <returns>One hero, or none when the table has nobody to give.</returns>
    public List<HeroInfor> DrawOne()
    {
        RaritySummonHero? row;
        if (IsCommon)
            table.GetCommonHeroRandom(out row);
        else
            table.GetAdvancedHeroRandom(out row);
        return row is not null && HasHeroes(row) ? [row.PickHero()] : [];
    }

    /// <returns>The heroes in the order drawn, repeats included, or none when the table cannot give them all.</returns>
    public List<HeroInfor> DrawTen()
    {
        ComboRaritySummonHero? combo;
        if (IsCommon)
            table.GetComboCommonHeroRandom(out combo);
        else
            table.GetComboAdvancedHeroRandom(out combo);
        return combo is not null && combo.comboHero.All(row => row.weight <= 0 || HasHeroes(row)) ? combo.PickHeroes() : [];
    }

    private static bool HasHeroes(RaritySummonHero row) => GameController.Instance.GetListHeroByRarity(row.rarityHero).Count > 0;
}
