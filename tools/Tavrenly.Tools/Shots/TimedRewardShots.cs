/*
 * Pictures the login calendar, the playtime gifts, the offers and the rating box, each opened from
 * the map by its button. The shot builders write the player's progress first and then call Open,
 * which taps and leaves 1.6 seconds for the box to settle. Gift and offer shots also pass through
 * Return, which loads the map again after the progress is written; the calendar shots open their
 * box without that reload.
 */
using Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

internal static class TimedRewardShots
{
    [Shot]
    private static IEnumerable<Shot> Calendar() =>
    [
        CalendarShot(nameof(DailyLoginBox), daysClaimed: 4, claimedToday: false),
        CalendarShot("DailyLoginBox-claimed", daysClaimed: 19, claimedToday: true),
    ];

    [Shot]
    private static IEnumerable<Shot> PlaytimeGifts() =>
    [
        GiftsShot(nameof(OnlineRewardBox), step: 2, secondsPlayed: 110),
        GiftsShot("OnlineRewardBox-ready", step: 3, secondsPlayed: 600),
        GiftsShot("OnlineRewardBox-ready-material", step: 1, secondsPlayed: 200),
        GiftsShot("OnlineRewardBox-done", step: 6, secondsPlayed: 0),
    ];

    [Shot]
    private static IEnumerable<Shot> Offers() =>
    [
        OfferShot(nameof(StarterPackBox), "starter"),
        OfferShot(nameof(MountainGemBox), "mountain"),
        OfferShot(nameof(TournamentOfferBox), "tournament"),
        OfferShot(nameof(LegendOfferBox), "legend"),
        OfferShot(nameof(TreasureOfferBox), "treasure"),
        OfferShot(nameof(TreasureWisdomBox), "wisdom"),
        OfferShot(nameof(PremiumPassBox), "pass"),
        OfferShot("PremiumPassBox-held", "pass", passClaims: 23),
        new("Map-offers", game => Return(game, passClaims: 23)),
        new("LegendOfferBox-bought", game =>
        {
            Return(game);
            // Adds the pack's own price on top of the gems from Return, so the purchase stays
            // affordable when the price in the database changes.
            DataManager.AddGem(GameController.Instance.packDatabase.GetItemPack(TypePack.LEGEND_OFFER)!.price);
            Open(game, "lb_offer_legend");
            game.Tap("Buy");
            game.Run(0.8);
        }),
    ];

    [Shot]
    private static void RateBox(HeadlessGame game)
    {
        game.Tap("icons/settings");
        game.WaitForPopup<SettingBox>();
        Open(game, "lb_rate_the_game");
    }

    private static Shot CalendarShot(string name, int daysClaimed, bool claimedToday) => new(name, game =>
    {
        // The stored value is one below the count: 4 days claimed is saved as 3, and 19 as 18. The
        // last check-in is then dated today or yesterday, which decides whether today's reward is
        // still open.
        DataManager.CurrentRewardDailyLogin = daysClaimed - 1;
        DataManager.LastTimeCheckInDailyLogin = Time.Now.AddDays(claimedToday ? 0 : -1);
        Open(game, "lb_daily_login");
    });

    private static Shot GiftsShot(string name, int step, float secondsPlayed) => new(name, game =>
    {
        // Step and playtime are both in place before Return reloads the map.
        DataManager.Store.SetInt(StringHelper.CURRENT_ID_REWARD_ONLINE, step);
        GameController.Instance.TimeOnlineReward = secondsPlayed;
        Return(game);
        Open(game, "lb_online_reward");
    });

    private static Shot OfferShot(string name, string key, int passClaims = -1) => new(name, game =>
    {
        Return(game, passClaims);
        Open(game, $"lb_offer_{key}");
    });

    /// <summary>Comes to the map again, as a player who is far enough along for the offers.</summary>
    private static void Return(HeadlessGame game, int passClaims = -1)
    {
        // Written before the reload so that the map comes up with this progress. The pass index is
        // overwritten on each call, with -1 unless a shot gives a count, whereas the gems are
        // added to the balance already there.
        DataManager.MapUnlocked = 2;
        DataManager.PremiumPassIndex = passClaims;
        DataManager.AddGem(740);
        game.ReloadMap();
        game.ReachMap();
    }

    private static void Open(HeadlessGame game, string button)
    {
        game.Tap(button);
        game.Run(1.6);
    }
}
