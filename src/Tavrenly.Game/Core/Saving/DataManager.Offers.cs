/*
 * Keeps two store entries for each offer, a moment and a count, under separate keys. Writing one
 * leaves the other alone, so the caller must reset the count when a new day begins. Unlike the
 * player's progress, the counts are not sent to the account.
 */
using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Game.Core;

// When each offer last opened by itself, as a universal moment, and how often it has today.
public static partial class DataManager
{
    public static DateTime LastTimeAutoShowMountainGems
    {
        get => StoredDate.ReadMoment(LAST_SHOW_MOUNTAIN_GEMS);
        // Reading and writing both go through StoredDate, which keeps the text format of the
        // moment in one place.
        set => StoredDate.Write(LAST_SHOW_MOUNTAIN_GEMS, value);
    }

    /// <summary>
    /// Each access goes to the store, so adding one reads the saved count and writes it back: 2
    /// becomes 3.
    /// </summary>
    public static int CountAutoShowMountainGems
    {
        get => Store.GetInt(COUNT_AUTO_SHOW_MOUNTAIN_GEMS);
        // This writes without Store.Save, so the new count is committed only by a later save.
        set => Store.SetInt(COUNT_AUTO_SHOW_MOUNTAIN_GEMS, value);
    }

    public static DateTime LastTimeAutoShowTournamentOffer
    {
        get => StoredDate.ReadMoment(LAST_SHOW_TOURNAMENT_OFFER);
        set => StoredDate.Write(LAST_SHOW_TOURNAMENT_OFFER, value);
    }

    public static int CountAutoShowTournamentOffer
    {
        get => Store.GetInt(COUNT_AUTO_SHOW_TOURNAMENT_OFFER);
        set => Store.SetInt(COUNT_AUTO_SHOW_TOURNAMENT_OFFER, value);
    }

    public static DateTime LastTimeAutoShowTreasureOffer
    {
        get => StoredDate.ReadMoment(LAST_SHOW_TREASURE_OFFER);
        set => StoredDate.Write(LAST_SHOW_TREASURE_OFFER, value);
    }

    /// <summary>
    /// The number is kept as given, with no upper or lower limit, so any daily limit is up to the
    /// caller.
    /// </summary>
    public static int CountAutoShowTreasureOffer
    {
        get => Store.GetInt(COUNT_AUTO_SHOW_TREASURE_OFFER);
        set => Store.SetInt(COUNT_AUTO_SHOW_TREASURE_OFFER, value);
    }

    public static DateTime LastTimeAutoShowTreasureWisdom
    {
        get => StoredDate.ReadMoment(LAST_SHOW_TREASURE_WISDOM);
        set => StoredDate.Write(LAST_SHOW_TREASURE_WISDOM, value);
    }

    public static int CountAutoShowTreasureWisdom
    {
        get => Store.GetInt(COUNT_AUTO_SHOW_TREASURE_WISDOM);
        set => Store.SetInt(COUNT_AUTO_SHOW_TREASURE_WISDOM, value);
    }

    public static DateTime LastTimeAutoShowLegendOffer
    {
        get => StoredDate.ReadMoment(LAST_SHOW_LEGEND_OFFER);
        set => StoredDate.Write(LAST_SHOW_LEGEND_OFFER, value);
    }

    public static int CountAutoShowLegendOffer
    {
        get => Store.GetInt(COUNT_AUTO_SHOW_LEGEND_OFFER);
        set => Store.SetInt(COUNT_AUTO_SHOW_LEGEND_OFFER, value);
    }

    public static DateTime LastTimeAutoShowPremiumPass
    {
        get => StoredDate.ReadMoment(LAST_SHOW_PREMIUM_PASS);
        set => StoredDate.Write(LAST_SHOW_PREMIUM_PASS, value);
    }

    /// <summary>
    /// Saved counts live under this key; changing the key would leave them unread.
    /// </summary>
    public static int CountAutoShowPremiumPass
    {
        get => Store.GetInt(COUNT_AUTO_SHOW_PREMIUM_PASS);
        set => Store.SetInt(COUNT_AUTO_SHOW_PREMIUM_PASS, value);
    }
}
