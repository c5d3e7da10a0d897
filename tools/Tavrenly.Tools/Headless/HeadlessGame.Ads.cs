using Tavrenly.LocalServices;

namespace Tavrenly.Tools;

public sealed partial class HeadlessGame
{
    public bool IsAdShowing => AdCard.Current is not null;

    /// <summary>Sits through the advertisement and closes it. Its reward has been paid when this returns.</summary>
    public void WatchAd()
    {
        WaitUntil(() => AdCard.Current is { SecondsLeft: 0 });
        CloseAdEarly();
    }

    /// <summary>Closes the advertisement without waiting for its countdown.</summary>
    public void CloseAdEarly()
    {
        World.Current.UpdateLayout();
        Tap(AdCard.CloseButtonName);
        WaitUntil(() => !IsAdShowing);
    }
}
