/*
 * Sets up pictures of the entry scene and of two kinds of advertisement, each stopped by a fixed
 * run at the moment wanted.
 */
using Tavrenly.Game.Services;

namespace Tavrenly.Tools;

internal static class StartupShots
{
    [Shot]
    private static IEnumerable<Shot> EntryScene() =>
    [
        new("mainGame", game => game.Run(0.9)) { StartsOnMap = false },
        new("mainGame-failed", game =>
        {
            // Set before time runs, so account calls in that half second already fail.
            game.Game.Clients.Account.Fails = _ => true;
            game.Run(0.5);
        }) { StartsOnMap = false },
    ];

    [Shot]
    private static void AdRewarded(HeadlessGame game)
    {
        AdsManager.instance.ShowRewardVideo(null, "Main_Menu");
        game.Run(2.2);
    }

    [Shot]
    private static void AdInterstitial(HeadlessGame game)
    {
        game.Run(1);
        AdsManager.instance.ShowAdUnit(null, "EndGame");
        game.Run(0.5);
    }
}
