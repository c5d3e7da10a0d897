namespace Tavrenly.Game.Core;

/// <summary>The links and service ids of a release, from content/settings.json. An empty link is not set.</summary>
public sealed record GameSettings
{
    public required string storePage { get; init; }
    public required string fanPageWeb { get; init; }
    public required string fanPageApp { get; init; }
    public required string feedbackLink { get; init; }
    public required string policyLink { get; init; }
    public required string termsLink { get; init; }
    public required string mediationSdkKey { get; init; }
    public required string interstitialAdUnitId { get; init; }
    public required string rewardedAdUnitId { get; init; }
    public required string attributionDevKey { get; init; }
}
