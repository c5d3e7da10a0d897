namespace Tavrenly.Game.Economy;

/// <summary>The calendar's button on the map. It opens the calendar by itself on a visit that finds a day waiting.</summary>
public sealed class DailyLoginView : Component
{
    private const float AutoOpenDelay = 1;
    private const float RefreshSeconds = 1;

    public DailyLoginView() => openRewardBtn = new SideButton("icons/calendar", "lb_daily_login", Open).Having(this);

    public SideButton openRewardBtn { get; }

    protected override void Start()
    {
        DailyLoginBox.StartOverWhenComplete();
        RefreshUI();
        this.EveryRealtime(RefreshSeconds, RefreshUI);
        if (!DailyLoginBox.IsClaimedToday())
            this.After(AutoOpenDelay, OpenUnlessSeen);
    }

    private void OpenUnlessSeen()
    {
        if (BaseBox.Existing<DailyLoginBox>() is null)
            Open();
    }

    private void Open() => DailyLoginBox.Setup().moreActionOff = RefreshUI;

    private void RefreshUI()
    {
        openRewardBtn.IsDone = DailyLoginBox.IsClaimedToday();
        openRewardBtn.IsWaiting = !openRewardBtn.IsDone;
    }
}
