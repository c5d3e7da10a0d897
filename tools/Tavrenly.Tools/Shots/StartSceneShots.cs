/*
 * Pictures the start scene with developer options, starting off the map and working through taps
 * and typing before a final 0.6 second run.
 */
using Tavrenly.Game.Board;

namespace Tavrenly.Tools;

internal static class StartSceneShots
{
    [Shot]
    private static IEnumerable<Shot> StartScene() =>
    [
        new(StartSceneManager.SceneName, game =>
        {
            game.Tap("lb_dev_change_shares");
            game.Tap("lb_dev_red");
            game.Type("0");
            game.Tap("lb_dev_start");
            game.Run(0.6);
        }) { StartsOnMap = false, Options = new HeadlessOptions { IsDeveloper = true } },
    ];
}
