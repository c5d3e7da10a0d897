/*
 * Takes one advertisement from load to close. Load makes it ready and Show spends that, so each
 * showing needs its own Load. Their outcomes are reported through the queue, while clicks, reward
 * and closing come straight from the card.
 */
namespace Tavrenly.LocalServices;

internal sealed class HouseAdUnit(RequestQueue queue, string id, bool isRewarded) : IAdUnit
{
    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action? Clicked;

    public event Action? RewardReceived;

    public event Action? Hidden;

    public string Id => id;

    public bool IsReady { get; private set; }

    public void Load() => queue.Post(() =>
    {
        // An advertisement that is already loaded stays ready when the network is gone.
        IsReady |= World.Current.Options.Device.HasNetwork;
        if (IsReady)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke("no network");
    });

    // The card goes up at once, so that a second click cannot reach the button that asked for it.
    public void Show()
    {
        var wasReady = IsReady;
        // Spent even if another card then blocks this one.
        IsReady = false;
        if (!wasReady || AdCard.Current is not null)
        {
            queue.Post(() => DisplayFailed?.Invoke(wasReady ? "another ad is showing" : "not loaded"));
            return;
        }

        // The card takes the handlers as they are now; one added later is not called for this
        // showing.
        Scenes.Keep(new AdCard(isRewarded) { Clicked = Clicked, Earned = RewardReceived, Closed = Hidden });
        queue.Post(() => Displayed?.Invoke());
    }
}
