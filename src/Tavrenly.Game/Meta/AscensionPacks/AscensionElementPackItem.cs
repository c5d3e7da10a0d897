/*
 * Keeps one element's pools on offer until midnight and sells random stacks from them. Start
 * settles the offer in DataManager before the base class draws the cell, because RefreshUI and
 * GetReward both read it from there. RefreshUI then starts the countdown, which hides the cell
 * when it runs out.
 */
namespace Tavrenly.Game.Meta;

/// <summary>The pack of one element's materials. The offer ends at midnight, and the next visit to the map brings a new one.</summary>
public sealed partial class AscensionElementPackItem : AscensionPackItem
{
    private SimpleTimer.TimerCountDown? _timerCountDown;
    private TimeSpan timeLeft;

    private static int Offer => DataManager.CurrentAscensionElementPack;

    /// <summary>
    /// Guards the index: with five pools, 0 to 4 pass, while -1 and 5 make Start draw anew.
    /// </summary>
    private static bool HasOffer => Offer >= 0 && Offer < Catalogue.lsAscensionElementPack.Count;

    public override void RefreshUI()
    {
        base.RefreshUI();
        if (!HasOffer)
            return;
        var pools = Catalogue.lsAscensionElementPack[Offer];
        // The offer's index is also cast to the element, so the pools must be listed in the order
        // of Elements.
        Dress((Elements)Offer, [.. pools.lsItem3Normal, .. pools.lsItem3Advanced, .. pools.lsItem4]);
        CountDown(TimeManager.Until(DataManager.LastTimeTransformAscensionElementPack), "00:00:00");
    }

    public override List<ItemInforData> GetReward()
    {
        var pools = Catalogue.lsAscensionElementPack[Offer];
        // The bounds are running totals of weights 9, 30, 8, 18 and 5 out of 70. A roll of 40
        // passes the first two and lands in the third, two normal and one legendary. Each row adds
        // up to three stacks.
        return Rng.Range(0, 70) switch
        {
            < 9 => Draw(pools, normal: 3, advanced: 0, legendary: 0),
            < 39 => Draw(pools, normal: 2, advanced: 1, legendary: 0),
            < 47 => Draw(pools, normal: 2, advanced: 0, legendary: 1),
            < 65 => Draw(pools, normal: 1, advanced: 2, legendary: 0),
            _ => Draw(pools, normal: 1, advanced: 1, legendary: 1),
        };
    }

    public void CountDown(TimeSpan timeGap, string strDefault)
    {
        txtTimeEnd.Text = strDefault;
        SimpleTimer.Restart(ref _timerCountDown, timeGap, ShowTimeLeft, () =>
        {
            txtTimeEnd.Text = strDefault;
            this.SetActive(false);
        });
    }

    protected override void Start()
    {
        if (!HasOffer || TimeManager.Until(DataManager.LastTimeTransformAscensionElementPack) < TimeSpan.Zero)
        {
            DataManager.CurrentAscensionElementPack = Rng.Range(0, Catalogue.lsAscensionElementPack.Count);
            DataManager.LastTimeTransformAscensionElementPack = Time.Now.Date.AddDays(1);
        }
        base.Start();
    }

    protected override void OnEnable() => ShowTimeLeft(timeLeft);

    protected override void OnDestroy() => _timerCountDown?.Stop();

    private void ShowTimeLeft(TimeSpan left)
    {
        // Kept even while the cell is inactive, so that OnEnable can show the latest time at once.
        timeLeft = left;
        if (Node.ActiveInHierarchy)
            txtTimeEnd.Text = Localization.Format("lb_element_pack_ends", left.Hours, left.Minutes, left.Seconds);
    }
}
