namespace Tavrenly.Game.Services;

/// <summary>Finds out where an install came from, and takes the events that tell how well it went.</summary>
public interface IAttributionClient
{
    bool IsDebug { get; set; }

    void Start(string devKey, IConversionListener? listener);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the client's own log, while <see cref="IsDebug"/> is on.</summary>
    void DebugLog(string method, string text);

    /// <summary>The entries of a text that a listener was given.</summary>
    IReadOnlyDictionary<string, string> ParseCallback(string text);
}
