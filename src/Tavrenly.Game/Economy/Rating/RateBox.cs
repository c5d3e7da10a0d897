namespace Tavrenly.Game.Economy;

/// <summary>Asks for a rating. Rate ends the asking for good, and Later for the rest of the day.</summary>
public sealed partial class RateBox : BaseBox
{
    private const float BackgroundDelay = 5;
    private const int YearsOfPeace = 10;

    /// <summary>Whether the map should ask by itself.</summary>
    public static bool IsDue => DataManager.CanShowRate && Time.Now >= DataManager.TimeShowRateLater;

    public static RateBox Setup() => Open<RateBox>();

    public void OnClickRate()
    {
        if (Config.OPEN_LINK_RATE.Length > 0)
            UrlOpener.Open(Config.OPEN_LINK_RATE);
        DataManager.CanShowRate = false;
        DataManager.TimeShowRateLater = Time.Now.AddYears(YearsOfPeace);
        Kit.Toast("lb_rate_thanks");
        CloseCurrentBox();
    }

    public void OnClickLater()
    {
        // The settings open this box too, and a player who has rated must not be asked again for looking.
        var tomorrow = Time.Now.Date.AddDays(1);
        if (DataManager.TimeShowRateLater < tomorrow)
            DataManager.TimeShowRateLater = tomorrow;
        CloseCurrentBox();
    }

    protected internal override void OnBack() => OnClickLater();

    protected override void OnStart() => StartRoutine(ArmBackground());

    private IEnumerator<Wait> ArmBackground()
    {
        yield return Wait.Realtime(BackgroundDelay);
        btBG.Action = OnClickLater;
    }
}
