using Tavrenly.Game.Services;

namespace Tavrenly.Game.Economy;

/// <summary>An offer that runs until the end named by its remote record, for players who have left the first province.</summary>
public abstract class TimedOffer(string key, string remoteKey, Func<TimedOfferBox> setup) : BasePopupSaleController(key)
{
    private const float RecordPatience = 15;
    private const float BadgeSeconds = 30;

    /// <summary>Null until the record has been read.</summary>
    public OfferConfigData? ConfigData { get; private set; }

    public override void Init()
    {
        base.Init();
        StartRoutine(WaitForCheckAllCondition());
    }

    public override void ShowPopup()
    {
        if (ConfigData is not null)
            setup().Init(ConfigData);
    }

    private static string Roughly(TimeSpan left) =>
        left.Days > 0 ? Localization.Format("lb_days_short", left.Days)
        : left.Hours > 0 ? Localization.Format("lb_hours_short", left.Hours)
        : Localization.Format("lb_minutes_short", Math.Max((int)left.TotalMinutes, 0));

    private IEnumerator<Wait> WaitForCheckAllCondition()
    {
        // The record is asked for every frame, in case a download brings it; a bad one is logged once a visit.
        string? loggedFault = null;
        for (var patience = RecordPatience; ConfigData is null && patience > 0; patience -= Time.UnscaledDelta)
        {
            if (RemoteConfigController.TryGetJsonConfig<OfferConfigData>(remoteKey, out var record, out var fault))
                ConfigData = record;
            else if (fault is not null && fault != loggedFault)
                Log.Error(loggedFault = fault);
            yield return Wait.NextFrame;
        }
        if (ConfigData is not { } offer)
            yield break;

        SetPopupCanShowStatus(DataManager.MapUnlocked > 0 && TimeManager.Until(offer.GetEndDate) > TimeSpan.Zero);
        if (!isCanShow)
            yield break;
        ShowTimeLeft(offer.GetEndDate);
        TryAutoShow(offer.showPerDay, offer.delayAutoShow);
    }

    private void ShowTimeLeft(DateTime end)
    {
        btShow.With(Kit.Tag("", out var badge, 52).At(-38, 38));
        badge.Color = Palette.GoldLight;
        Write();
        this.EveryRealtime(BadgeSeconds, Write);

        void Write() => badge.Text = Roughly(TimeManager.Until(end));
    }
}
