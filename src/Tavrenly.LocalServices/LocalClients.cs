namespace Tavrenly.LocalServices;

/// <summary>The outside services, all embedded: they keep their files in the data folder and send nothing off the machine.</summary>
public sealed class LocalClients : IDisposable
{
    public const string AccountFile = "account.db";
    public const string DeviceIdFile = "device-id";
    public const string AnalyticsFile = "analytics.jsonl";

    private readonly RequestQueue queue = new();

    /// <exception cref="StorageException">The account's files cannot be read or written.</exception>
    public LocalClients(DataFolder folder, ContentFolder content)
    {
        var deviceId = DeviceId.ReadOrCreate(folder.PathOf(DeviceIdFile), out var damagedDeviceId);
        DamagedDeviceId = damagedDeviceId;
        var events = new EventFile(queue, folder.PathOf(AnalyticsFile));
        AccountStore = new AccountStore(folder.PathOf(AccountFile));
        Account = new LocalAccountClient(AccountStore, deviceId);
        Push = new LocalPush(queue);
        Social = new LocalSocial(queue, events);
        All = new ServiceClients(
            Account,
            new LocalRemoteConfig(queue, content.PathOf(LocalRemoteConfig.FileName), folder.PathOf(LocalRemoteConfig.FileName)),
            new LocalAnalytics(queue, events),
            Push,
            new LocalAttribution(queue, events),
            new HouseAds(queue),
            Social);
    }

    public ServiceClients All { get; }

    public AccountStore AccountStore { get; }

    /// <summary>Where a damaged device id was moved to when the clients were made, if it was.</summary>
    public string? DamagedDeviceId { get; }

    public LocalAccountClient Account { get; }

    public LocalPush Push { get; }

    public LocalSocial Social { get; }

    /// <summary>Answers the requests of earlier frames. Call it once a frame's saves are on disk.</summary>
    public void Serve()
    {
        queue.Serve();
        Account.Serve();
    }

    public void Dispose() => AccountStore.Dispose();
}
