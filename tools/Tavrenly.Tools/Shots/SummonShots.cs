/*
 * Pictures the summon box, two of its banners and several moments of the reveal animation. The
 * banner shots go through SummonBox first, so they start from the same added gems and coins.
 * Reveal instead opens the box directly and plays a chosen hero, which makes each picture depend
 * only on the hero and the seconds run.
 */
using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

internal static class SummonShots
{
    [Shot]
    private static void SummonBox(HeadlessGame game)
    {
        DataManager.AddGem(2140);
        GameController.Instance.rewardDatabase.Claim(TypeItem.Silver_Coin, 3, Reason.DailyReward);
        game.Tap("lb_menu_summon");
        game.WaitForPopup<SummonBox>();
    }

    [Shot]
    private static void SummonBoxCommon(HeadlessGame game) => OpenBanner(game, "lb_summon_common");

    [Shot]
    private static void SummonBoxAdvanced(HeadlessGame game)
    {
        OpenBanner(game, "lb_summon_advanced");
        game.Find<Carousel>().SnapTo(12);
        game.Run(1);
    }

    [Shot]
    private static IEnumerable<Shot> Reveal()
    {
        const int Tovik = 4, Pyrrha = 47;
        (string Name, int Hero, double Seconds)[] moments =
            [("Gathering", Pyrrha, 0.9), ("Lightning", Pyrrha, 1.38), ("Silhouette", Pyrrha, 1.72), ("Myth", Pyrrha, 2.5), ("Common", Tovik, 2.9)];
        return moments.Select(moment => new Shot($"SummonReveal{moment.Name}", game =>
        {
            // Inactive nodes are searched too, and Single throws unless the box holds exactly one
            // reveal.
            var reveal = Game.Meta.SummonBox.Setup().Node.FindAll<SummonReveal>(includeInactive: true).Single();
            game.WaitForPopup<SummonBox>();
            reveal.Play([GameController.Instance.heroesDatabase.lsHeroes[moment.Hero]]);
            game.Run(moment.Seconds);
        }));
    }

    private static void OpenBanner(HeadlessGame game, string gate)
    {
        SummonBox(game);
        game.Tap(gate);
        game.Run(1);
    }
}
