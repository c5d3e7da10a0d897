/*
 * Reports one fixed organic conversion to the listener through the request queue, so the answer
 * comes in a later frame than the call to Start. Sent events go to the event file.
 */
using System.Text.Json;

namespace Tavrenly.LocalServices;

/// <summary>No campaign leads to this game, so every install is reported as found by the player.</summary>
internal sealed class LocalAttribution(RequestQueue queue, EventFile file) : IAttributionClient
{
    private const string ConversionData = """{"status":"Organic"}""";

    public bool IsDebug { get; set; }

    public void Start(string devKey, IConversionListener? listener) => queue.Post(() => listener?.onConversionDataSuccess(ConversionData));

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => file.Append("attribution", name, values);

    public void DebugLog(string method, string text)
    {
        if (IsDebug)
            Log.Info($"Attribution: {method} {text}");
    }

    /// <summary>
    /// The JSON literal null gives an empty dictionary, while malformed text or a number as a value
    /// throws a JsonException.
    /// </summary>
    public IReadOnlyDictionary<string, string> ParseCallback(string text) => JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [];
}
