/*
 * Passes its settings to the attribution client in Init and, unless conversion data is turned off,
 * registers itself as the listener. The listener methods write results to the client's debug log,
 * the game's log or both. The other public callbacks only log, except onOpenStoreLinkGenerated,
 * which also opens the link.
 */
namespace Tavrenly.Game.Services;

/// <summary>Starts the install-attribution client and logs what it reports. None of it changes the game.</summary>
public sealed class AttributionController(IAttributionClient client, string devKey) : IConversionListener
{
    /// <summary>
    /// Init copies this to the client once, so a change made later has no effect unless Init runs
    /// again.
    /// </summary>
    public bool isDebug { get; set; }

    public bool getConversionData { get; set; } = true;

    public void Init()
    {
        client.IsDebug = isDebug;
        // Debug mode is set before the start so that it already applies there. With a null
        // listener the client has nobody to report conversions or app opens to.
        client.Start(devKey, getConversionData ? this : null);
        Log.Info("The attribution start-up is done.");
    }

    public void onConversionDataSuccess(string conversionData)
    {
        // Tagged with the name of didReceiveConversionData, not of this method; search the
        // client's log for that name.
        client.DebugLog(nameof(didReceiveConversionData), conversionData);
        foreach (var (key, value) in client.ParseCallback(conversionData))
        {
            Log.Error($"item.key : {key}");
            Log.Error($"item.value : {value}");
        }
    }

    /// <summary>
    /// Goes only to the client's own log, which writes while its IsDebug is on; the game's log gets
    /// no line.
    /// </summary>
    public void onConversionDataFail(string error) => client.DebugLog(nameof(didReceiveConversionDataWithError), error);

    public void onAppOpenAttribution(string attributionData) => NoteInBothLogs(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => NoteInBothLogs(nameof(onAppOpenAttributionFailure), error);

    public void didReceiveConversionData(string conversionData) => Note(nameof(didReceiveConversionData), conversionData);

    public void didReceiveConversionDataWithError(string error) => Note(nameof(didReceiveConversionDataWithError), error);

    public void onInviteLinkGenerated(string link) => Note(nameof(onInviteLinkGenerated), link);

    public void onOpenStoreLinkGenerated(string link)
    {
        Note(nameof(onOpenStoreLinkGenerated), $"generated store link {link}");
        UrlOpener.Open(link);
    }

    private static void Note(string callback, string text) => Log.Info($"{callback}:: {text}");

    private void NoteInBothLogs(string callback, string text)
    {
        client.DebugLog(callback, text);
        Note(callback, text);
    }
}
