/*
 * Runs the calendar from two saved values: the index of the last claimed day and the time of that
 * claim. Setup opens the box and calls Init, which restarts a finished calendar, lets each cell
 * mark itself, and redraws the track, the list and the countdown. The cell that can be claimed
 * passes its claim to the button through CanClaim. Pressing it leads to ClaimReward, which opens
 * the reward's popup, saves both values and calls Init again.
 */
namespace Tavrenly.Game.Economy;

/// <summary>The login calendar: one reward a day, strictly in order. A missed day costs nothing.</summary>
public sealed partial class DailyLoginBox : BaseBox
{
    private const float CloseSeconds = 0.5f;
    private const string RewardTitle = "Congratulations";

    // After these days the list rests at its top and at its bottom; between them it follows the day.
    private const int LastDayAtTop = 11;
    private const int FirstDayAtBottom = 16;

    private SimpleTimer.TimerCountDown? _timerCountDown;

    private static IReadOnlyList<DailyLoginReward> Days => GameController.Instance.dailyLoginDatabase.datas;

    private static int LastDay => Days.Count - 1;

    public static DailyLoginBox Setup()
    {
        var box = Open<DailyLoginBox>();
        box.Init();
        return box;
    }

    /// <summary>
    /// Compares calendar dates, not elapsed hours: a claim at 23:59 no longer counts two minutes
    /// later.
    /// </summary>
    public static bool IsClaimedToday() => DataManager.LastTimeCheckInDailyLogin.Date == Time.Now.Date;

    /// <summary>A calendar whose last day was claimed before today begins again.</summary>
    public static void StartOverWhenComplete()
    {
        // -1 stands for no day claimed, which makes day 0 the next one. The second condition
        // leaves a finished calendar on view for the rest of the day of its last claim.
        if (DataManager.CurrentRewardDailyLogin >= LastDay && !IsClaimedToday())
            DataManager.CurrentRewardDailyLogin = -1;
    }

    public void Init()
    {
        StartOverWhenComplete();
        // The old claim is cleared before the cells run, because after today's claim no cell sets
        // a new one.
        claimButton.SetClaim(null);
        foreach (var cell in lsElementDailyLogin)
            cell.Init();
        RefreshUI();
    }

    public void CanClaim(Action claim) => claimButton.SetClaim(claim);

    /// <summary>Hands the day's reward to its popup, which grants it, and records the day.</summary>
    public void ClaimReward(DailyLoginReward day)
    {
        if (!day.isRewardHero)
            X2RewardBox.Setup(Reason.DailyReward, RewardTitle, [Utilities.ResolveReward(day.itemInforData)], null);
        else if (day.Hero() is { } hero)
            RewardBox.Setup(RewardTitle, [hero], PendingReward.Hold(new Prize(Reason.DailyReward, []) { Heroes = [hero.ID] }).Settle);

        // Both values must be saved before Init, since the cells and the button read them to tell
        // what can be claimed.
        DataManager.CurrentRewardDailyLogin = day.IdDaily;
        DataManager.LastTimeCheckInDailyLogin = Time.Now;
        Init();
    }

    protected override void OnStart() => backObj.timeAnimClose = CloseSeconds;

    protected override void ActionDoOff()
    {
        base.ActionDoOff();
        ShrinkAway();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Stops the countdown with the box, so that it does not go on writing to a hidden label.
        _timerCountDown?.Stop();
    }

    private void RefreshUI()
    {
        var isClaimed = IsClaimedToday();
        claimButton.SetActive(!isClaimed);
        nextIn.SetActive(isClaimed);
        if (isClaimed)
            CountDown(TimeManager.UntilMidnight());

        var day = DataManager.CurrentRewardDailyLogin;
        // The index counts from 0, so -1 gives an empty track and the last day a full one.
        track.Fill.FillAmount = (day + 1f) / Days.Count;
        track.Text.Text = Localization.Format("lb_days_claimed", day + 1, Days.Count);
        // The layout is brought up to date first, so that the scroll range below is read from
        // current sizes.
        World.Current.UpdateLayout();
        // In a calendar of 28 days, day 11 gives 0, day 12 gives 12/27 of the range, and day 16
        // the whole range.
        scrollView.Distance = scrollView.Range * (day <= LastDayAtTop ? 0 : day >= FirstDayAtBottom ? 1 : (float)day / LastDay);
    }

    private void CountDown(TimeSpan timeGap) => SimpleTimer.Restart(
        ref _timerCountDown,
        timeGap,
        left => txtNextIn.Text = Localization.Format("lb_next_in", (int)left.TotalHours, left.Minutes, left.Seconds),
        () => nextIn.SetActive(false));
}
