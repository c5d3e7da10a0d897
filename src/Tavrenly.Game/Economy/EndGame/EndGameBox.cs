/*
 * Presents the spoils of a won battle, which Setup secures as owed before the box opens. Init
 * keeps them, counts up the gains, fills the experience bar and offers the doubling video. A
 * finished video leads to X2Reward, which doubles what is owed and shows the spoils again.
 * OnClaimed starts the background music and switches to the map.
 */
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
        // Secure reuses spoils that already exist, so a doubling made earlier is kept.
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
        // Doubling can restart the count while the first is still running, and two tweens would
        // then write to the same label.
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

    /// <summary>
    /// Runs again after doubling, so it reads everything afresh from the spoils. Experience is
    /// shown apart because it is never doubled.
    /// </summary>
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
        // Depends on heroes alone, so the note can appear beneath a shelf that holds items.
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
        // Runs from the saved experience to that plus the gain. With 80 of 100 and a gain of 30,
        // the fill goes from 0.8 to 1.1, and the text changes to the level-up message at 100.
        expBar.TweenCount(before, before + spoils.Experience, CountSeconds, Fill).Unscaled();

        void Fill(int experience)
        {
            expBar.Fill.FillAmount = (float)experience / needed;
            expBar.Text.Text = experience >= needed ? Localization.Get("lb_spoils_level_up") : $"{experience}/{needed}";
        }
    }

    /// <summary>
    /// Remote configuration can switch the offer off and sets the minutes of rest after the last
    /// doubling, 3 by default.
    /// </summary>
    private void OfferDoubling() => btX2Reward.Offer(
        RemoteConfigController.GetBoolConfig(ConfigRemote.ENABLE_X2_REWARD_ENDGAME, true),
        DataManager.TimeShowVideoX2RewardEndGame,
        RemoteConfigController.GetIntConfig(ConfigRemote.TIME_DELAY_X2_REWARD_ENDGAME, DefaultDelayMinutes));

    private void OnClickX2Reward()
    {
        Log.Info(StringColor(ColorString.green, "EndGameBox OnClickX2Reward"));
        RewardedVideo.Show(Placement, X2Reward);
    }

    private void X2Reward()
    {
        // The reward may have been claimed while the video ran, and what was already claimed must
        // not be doubled.
        if (!IsUnclaimed)
            return;
        btX2Reward.SetActive(false);
        DataManager.TimeShowVideoX2RewardEndGame = Time.Now;
        // The owed prize is doubled before the numbers are redrawn, so the screen shows what the
        // player will get.
        spoils.Double();
        ShowSpoils();
        Rewards.PlayLootSound();
    }
}
