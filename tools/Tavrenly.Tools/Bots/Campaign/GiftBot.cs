using Tavrenly.Game.Economy;
using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>Fetches the gifts that wait behind the map's side buttons. The login calendar opens by itself.</summary>
public sealed class GiftBot(HeadlessGame game, PopupBot popups)
{
    public void WatchVideo()
    {
        popups.ShowWorld();
        if (game.FindAll<ButtonVideoRewardHome>().FirstOrDefault() is not { isCanClick: true })
            return;
        game.Tap("lb_video_reward");
        game.WatchAd();
        popups.CloseAll();
    }

    public void CollectPlaytimeGift()
    {
        if (MapController.Instance.onlineRewardController.state != StateOnlineReward.CanClaim)
            return;
        popups.Open<OnlineRewardBox>("lb_online_reward");
        popups.CloseAll();
    }
}
