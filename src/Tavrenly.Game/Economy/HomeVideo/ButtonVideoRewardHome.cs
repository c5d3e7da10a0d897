using Tavrenly.Game.Services;

namespace Tavrenly.Game.Economy;

/// <summary>A handful of prizes for a video, ten times a day, with a wait that grows after each.</summary>
public sealed class ButtonVideoRewardHome() : BaseButtonCountDown("icons/video", Title)
{
    private const string Title = "lb_video_reward";
    private const string Placement = "Main_Menu";
    private const int MostPerDay = 10;
    private const int WaitMinutesPerVideo = 2;
    private const int Percent = 100;

    public bool isCanClick { get; private set; }

    public void RefreshUI()
    {
        var count = DataManager.CountShowVideoRewardHome;
        isCanClick = false;
        var isOffered = RemoteConfigController.GetBoolConfig(StringHelper.ConfigRemote.ENABLE_VIDEO_REWARD_HOME, true);
        Node.SetActive(isOffered && count < MostPerDay);
        if (!Node.ActiveSelf)
            return;

        var wait = TimeSpan.FromMinutes(WaitMinutesPerVideo * count);
        actionComplete = () => isCanClick = true;
        CountDown(wait - TimeManager.Since(DataManager.TimeShowVideoRewardHome), Localization.Get(Title));
    }

    public override void OnClickButton()
    {
        if (!isCanClick)
            return;
        base.OnClickButton();
        RewardedVideo.Show(Placement, CalculateReward);
    }

    protected override void Start()
    {
        // The start-up clears the count too, but never learns of a midnight that passed while the game was running.
        if (TimeManager.IsBeforeToday(DataManager.TimeShowVideoRewardHome))
            DataManager.CountShowVideoRewardHome = 0;
        RefreshUI();
    }

    /// <summary>The table's first-tier Nature trainer stands for one of any element.</summary>
    private static ItemInforData Draw(ItemRewradVideo row) => new(
        row.typeItem == TypeItem.TrainerHeroNature ? Utilities.GetTypeTrainerHeroRandom(TypeItem.RandomTrainerHero_1) : row.typeItem,
        row.Amount);

    private void CalculateReward()
    {
        DataManager.TimeShowVideoRewardHome = Time.Now;
        DataManager.CountShowVideoRewardHome++;

        var roll = Rng.Range(0, Percent);
        List<ItemInforData> prizes = [.. GameController.Instance.videoRewardDatabase.lsItems.Where(row => row.chance >= roll).Select(Draw)];
        RewardBox.Setup("Video reward", prizes, PendingReward.Hold(new Prize(Reason.Ads, prizes)).Settle);
        RefreshUI();
    }
}
