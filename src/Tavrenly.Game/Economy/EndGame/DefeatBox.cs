/*
 * Handles the choices after a lost battle. The video and the gem button both end in Replay, which
 * closes the box and tells the battle which kind of revive was taken. A gem revive goes ahead only
 * if Shortfall.TryPayGems has taken the price. The next button adds the battle's food and switches
 * to the map.
 */
using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Economy;

/// <summary>The defeat screen: the team is revived by a video or for gems, or the player goes back to the map.</summary>
public sealed partial class DefeatBox : BaseBox
{
    public const int GemReplay = 50;

    private const string Placement = "DefeatBox";

    private static readonly TimeSpan VideoRest = TimeSpan.FromMinutes(3);

    public static DefeatBox Setup() => Open<DefeatBox>();

    protected override void OnStart()
    {
        txtGemReplay.Text = $"{GemReplay}";
        // The video is offered only while the saved flag allows it and at least 3 minutes after
        // the last one.
        videoOffer.SetActive(DataManager.CanShowVideoRespawn && TimeManager.Since(DataManager.TimeShowVideoRespawn) >= VideoRest);
    }

    private void OnClickNext()
    {
        Log.Info(StringHelper.StringColor(ColorString.green, "DefeatBox OnClickNext"));
        // Locked before the food is added, so that a second press cannot add it again while the
        // scene changes.
        SetInputLocked(true);
        GameController.Instance.musicManager.PlayBGMusic();
        DataManager.AddFood(MainBattleController.Instance.foodReward);
        GameController.Instance.SwitchScene(Context.SceneName.MAP_SCENE);
    }

    private void OnClickWatchAds() => RewardedVideo.Show(Placement, () =>
    {
        // The box may have closed while the video ran; then nothing is recorded or replayed.
        if (!IsOpen)
            return;
        DataManager.TimeShowVideoRespawn = Time.Now;
        Replay(isVideo: true);
    });

    private void OnClickReplayGem()
    {
        Log.Info(StringHelper.StringColor(ColorString.green, "DefeatBox OnClickReplayGem"));
        if (Shortfall.TryPayGems(GemReplay))
            Replay(isVideo: false);
    }

    private void Replay(bool isVideo)
    {
        CloseCurrentBox();
        // A gem revive withdraws the video offer too.
        DataManager.CanShowVideoRespawn = false;
        MainBattleController.Instance.Replay(isVideo);
    }
}
