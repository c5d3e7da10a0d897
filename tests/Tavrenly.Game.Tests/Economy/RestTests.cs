using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Economy;

public class RestTests
{
    /// <summary>01:40 summer time, in the hour that the wall clock shows twice when summer time ends.</summary>
    private static readonly DateTime Begun = new(2026, 11, 1, 5, 40, 0, DateTimeKind.Utc);

    /// <summary>
    /// Half an hour later the wall clock says 01:10 winter time, before the wall time that the rest began at. Each rest
    /// here is shorter than that, so it is over, and a minute in it is not.
    /// </summary>
    [Theory]
    [InlineData("video revive")]
    [InlineData("free fight")]
    [InlineData("double reward")]
    [InlineData("home video")]
    [InlineData("offer")]
    public void A_rest_begun_in_the_hour_that_autumn_repeats_lasts_its_own_length(string rest)
    {
        using var game = OfferTests.WithLegend("2026-11-01 00:30", """{ "showPerDay": 5, "delayAutoShow": 20, "endTime": "2030-01-01 00:00" }""");
        (DataManager.MapUnlocked, DataManager.LastTimeCheckInDailyLogin) = (rest == "offer" ? 1 : 0, Time.Now);
        Reach(game, rest, Begun);
        Begin(game, rest);

        Assert.Equal((rest, false, true), (rest, IsOver(game, rest, Begun.AddMinutes(1)), IsOver(game, rest, Begun.AddMinutes(30))));
    }

    /// <summary>Comes to the map anew at a moment and goes on to the rested button, and returns the popups that opened by themselves.</summary>
    private static string[] Reach(HeadlessGame game, string rest, DateTime utc)
    {
        var opened = game.VisitAt(utc);
        switch (rest)
        {
            case "video revive":
                EndGameTests.Fall(game, game.EnterStage());
                break;
            case "free fight":
                game.OpenTeamFor(0, 0);
                break;
            case "double reward":
                EndGameTests.Win(game);
                game.WaitForEndScreen<EndGameBox>();
                break;
        }
        return opened;
    }

    /// <summary>Uses the rested button once. An offer needs nothing: it began its rest by opening by itself on the visit.</summary>
    private static void Begin(HeadlessGame game, string rest)
    {
        var button = rest switch
        {
            "video revive" => "lb_revive_video",
            "free fight" => "lb_fight_free",
            "double reward" => "lb_spoils_double",
            "home video" => "lb_video_reward",
            _ => null,
        };
        if (button is null)
            return;

        game.Tap(button);
        game.WatchAd();
        if (rest == "home video")
            game.Collect();
        else if (rest == "free fight")
            game.WaitForScene(Context.SceneName.BATTLE_SCENE);
    }

    private static bool IsOver(HeadlessGame game, string rest, DateTime utc)
    {
        var opened = Reach(game, rest, utc);
        game.Run(0.5);
        switch (rest)
        {
            case "video revive":
                return game.FindButton("lb_revive_video") is not null;
            case "free fight":
                return game.FindButton("lb_fight_free")!.Interactable;
            case "double reward":
                game.Tap("lb_spoils_double");
                return game.IsAdShowing;
            case "home video":
                return game.Find<ButtonVideoRewardHome>().isCanClick;
            default:
                return opened.Contains(nameof(LegendOfferBox));
        }
    }
}
