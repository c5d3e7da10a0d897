namespace Tavrenly.Game.Services;

/// <summary>Everything outside the game that it talks to. Every client answers on the game's own thread.</summary>
public sealed record ServiceClients(
    IAccountClient Account,
    IRemoteConfigClient RemoteConfig,
    IAnalyticsClient Analytics,
    IPushClient Push,
    IAttributionClient Attribution,
    IAdClient Ads,
    ISocialClient Social);
