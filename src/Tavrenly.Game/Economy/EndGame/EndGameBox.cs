using Tavrenly.Game.Meta;
using Tavrenly.Game.Services;
using static Tavrenly.Game.Core.StringHelper;

namespace Tavrenly.Game.Economy;

/// <summary>The victory screen: it shows the spoils, offers to double them by a video, and leads back to the map.</summary>
public sealed partial class EndGameBox : ClaimBox
{
    private const string Placement = "EndGame";
    private const int DefaultDelayMinutes = 3;
    private const float CountSeconds = 1;

    private BattleSpoils spoils = null!;

    private static GameController Root => GameController.Instance;

    public static EndGameBox Setup()
    {
        var won = BattleSpoils.Secure();
        return Present<EndGameBox>(won.Pending, box => box.Init(won));
    }

    /// <summary>Opens the team screen for the same stage. The layout has no button for it.</summary>
    public void OnClickReplay()
    {
        Log.Info(StringColor(ColorString.green, "EndGameBox OnClickReplay"));
        EditTeamBox.Setup();
    }

    protected override void OnClaimed()
    {
        Log.Info(StringColor(ColorString.green, "EndGameBox OnClickNext"));
        Root.musicManager.PlayBGMusic();
        Root.SwitchScene(Context.SceneName.MAP_SCENE);
    }

    private static void CountUp(Label label, int target)
    {
        label.KillTweens();
        label.Text = "0";
        label.TweenCount(0, target, CountSeconds, value => label.Text = $"{value}").Unscaled();
    }

    private void Init(BattleSpoils won)
    {
        spoils = won;
        ShowSpoils();
        ShowExperience();
        OfferDoubling();
        Rewards.PlayLootSound();
    }

    private void ShowSpoils()
    {
        CountUp(txtFoodReward, spoils.Food);
        List<Component> cards =
        [
            .. spoils.Heroes.Select(id => Rewards.CardFor(Root.heroesDatabase.GetHeroByID(id))),
            .. spoils.Items.Select(Rewards.CardFor),
        ];
        shelf.SetActive(cards.Count > 0);
        shelf.Show(cards);
        txtNoHeroNoTroop.SetActive(!spoils.Heroes.Any());
    }

    // The level itself rises on the map.
    private void ShowExperience()
    {
        var (level, before) = (DataManager.LevelPlayer, DataManager.ExpPlayer);
        var needed = Root.playerLevelDatabase.GetExpNeededLevelUp(level);
        CountUp(txtExpReward, spoils.Experience);
        txtLevel.Text = Localization.Format("lb_spoils_level", level);
        Fill(before);
        expBar.TweenCount(before, before + spoils.Experience, CountSeconds, Fill).Unscaled();

        void Fill(int experience)
        {
            expBar.Fill.FillAmount = (float)experience / needed;
            expBar.Text.Text = experience >= needed ? Localization.Get("lb_spoils_level_up") : $"{experience} / {needed}";
        }
    }

    private void OfferDoubling()
    {
        btX2Reward.SetActive(RemoteConfigController.GetBoolConfig(ConfigRemote.ENABLE_X2_REWARD_ENDGAME, true));
        var delay = TimeSpan.FromMinutes(RemoteConfigController.GetIntConfig(ConfigRemote.TIME_DELAY_X2_REWARD_ENDGAME, DefaultDelayMinutes));
        var wait = DataManager.TimeShowVideoX2RewardEndGame + delay - Time.Now;
        if (btX2Reward.Node.ActiveSelf && wait > TimeSpan.Zero)
            CountDown(wait);
    }

    private void CountDown(TimeSpan timeGap)
    {
        ShowWaiting(true);
        var countDown = new SimpleTimer.TimerCountDown(
            () => Time.Now, timeGap, left => txtTimeX2Reward.Text = $"{left.Minutes:D2}:{left.Seconds:D2}", () => ShowWaiting(false));
        countDown.Start();

        void ShowWaiting(bool isWaiting)
        {
            btX2Reward.Interactable = !isWaiting;
            timeTag.SetActive(isWaiting);
        }
    }

    private void OnClickX2Reward()
    {
        Log.Info(StringColor(ColorString.green, "EndGameBox OnClickX2Reward"));
        RewardedVideo.Show(Placement, X2Reward);
    }

    private void X2Reward()
    {
        if (!IsUnclaimed)
            return;
        btX2Reward.SetActive(false);
        DataManager.TimeShowVideoX2RewardEndGame = Time.Now;
        spoils.Double();
        ShowSpoils();
        Rewards.PlayLootSound();
    }
}
