namespace Tavrenly.LocalServices;

/// <summary>A house advertisement. It covers the game, and takes its pointer and keys until it has faded away.</summary>
public sealed partial class AdCard : Component
{
    public const string CloseButtonName = "AdClose";

    private const int WatchSeconds = 5;
    private const float FadeInSeconds = 0.15f;

    // Longer than the game takes to pay a reward, so that the player cannot leave the screen that asked for it first.
    private const float FadeOutSeconds = 0.3f;

    private readonly bool isRewarded;
    private TimerJob? ticking;
    private int page;
    private bool isClosing;

    internal AdCard(bool isRewarded)
    {
        this.isRewarded = isRewarded;
        SecondsLeft = isRewarded ? WatchSeconds : 0;
        this.Having(new Canvas(SortingLayer.Overlay)).With(Layout()).Faded(0);
    }

    public static AdCard? Current => Singleton<AdCard>.OrNone;

    /// <summary>How much longer it must be watched to earn its reward.</summary>
    public int SecondsLeft { get; private set; }

    internal Action? Clicked { get; init; }

    internal Action? Earned { get; init; }

    internal Action? Closed { get; init; }

    protected override void Awake()
    {
        Singleton<AdCard>.Claim(this);
        this.FadeTo(1, FadeInSeconds).Unscaled();

        // By the clock, so that watching advertisements leaves the game's dice alone.
        ShowPage((int)(Time.UtcNow.Ticks / TimeSpan.TicksPerSecond % short.MaxValue));
        ShowCountdown();
        if (!isRewarded)
            return;
        this.TweenValue(0, 1, WatchSeconds, share => watchBar.Fill.FillAmount = share).Eased(Ease.Linear).Unscaled();
        ticking = this.EveryRealtime(1, Tick);
    }

    protected override void Update()
    {
        if (Input.WasStruck(Key.Back))
            Close();
    }

    private void Tick()
    {
        if (--SecondsLeft == 0)
            ticking?.Stop();
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        countdown.SetActive(SecondsLeft > 0);
        watchBar.Text.Text = Localization.Format("lb_ad_reward_in", SecondsLeft);
        btDone.SetActive(SecondsLeft == 0);
    }

    private void ShowPage(int number)
    {
        page = number;
        var feature = AdFeature.Page(number);
        (scenery.Sprite, figure.Sprite) = (feature.Scenery, feature.Figure);
        (txtKind.Text, txtTitle.Text, txtBody.Text) = (feature.Kind, feature.Title, feature.Body);
        stars.Count = feature.Stars;
        stars.SetActive(feature.Stars > 0);
    }

    private void TurnPage()
    {
        ShowPage(page + 1);
        Clicked?.Invoke();
    }

    // The reward waits for the close, so that the player sees what it brings.
    private void Close()
    {
        if (isClosing)
            return;
        isClosing = true;
        ticking?.Stop();
        if (isRewarded && SecondsLeft == 0)
            Earned?.Invoke();

        this.KillTweens();
        this.FadeTo(0, FadeOutSeconds).Unscaled().OnComplete(() =>
        {
            Node.Destroy();
            Closed?.Invoke();
        });
    }
}
