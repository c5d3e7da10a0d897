/*
 * Adds a countdown ribbon to the pack popup and closes it with a toast when the time runs out. The
 * box has to be opened before Init, because the ticks write to the label that Layout creates.
 */
namespace Tavrenly.Game.Economy;

/// <summary>A timed offer's popup. It counts down to the offer's end, and goes when that comes.</summary>
public abstract class TimedOfferBox(TypePack typePack, string key) : PackBox(typePack, key)
{
    private SimpleTimer.TimerCountDown? _timerCountDown;
    private Label txtEndTime = null!;
    private int shownMinutes;

    public void Init(OfferConfigData configData) => CountDown(TimeManager.Until(configData.GetEndDate));

    public void CountDown(TimeSpan timeGap)
    {
        // No time left of zero or more truncates to -1, so the first tick after a restart writes
        // the label.
        shownMinutes = -1;
        SimpleTimer.Restart(ref _timerCountDown, timeGap, ShowTimeLeft, End);
    }

    protected override ISceneObject Layout() => Display("lb_offer_title",
        new Image("ui/tag-red").Sized(330, 48).Pinned(Edge.Bottom, 0, 14).With(Kit.Row(
            Kit.Icon("icons/clock", 40),
            Kit.Text("lb_ends_in", Styles.Label.OfSize(21)),
            txtEndTime = Kit.Text("", Styles.Heading.OfSize(25))).Spaced(8).At(0, 1)));

    protected override void OnDisable()
    {
        base.OnDisable();
        _timerCountDown?.Stop();
    }

    private void ShowTimeLeft(TimeSpan left)
    {
        // The label is rewritten only when the whole minutes change: 1 day, 2 hours, 5 minutes and
        // 40 seconds is 1565, shown as 1, 2 and 5 until the total drops to 1564.
        if ((int)left.TotalMinutes == shownMinutes)
            return;
        shownMinutes = (int)left.TotalMinutes;
        txtEndTime.Text = Localization.Format("lb_offer_time", left.Days, left.Hours, left.Minutes);
    }

    private void End()
    {
        Hide();
        Kit.Toast("lb_offer_ended");
    }
}
