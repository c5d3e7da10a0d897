/*
 * Hands out the ad units, which AdsManager requests before it calls Start.
 */
namespace Tavrenly.Game.Services;

/// <summary>The source of advertisements.</summary>
public interface IAdClient
{
    bool IsStarted { get; }

    void Start(string sdkKey, Action started);

    IAdUnit Interstitial(string unitId);

    IAdUnit Rewarded(string unitId);
}
