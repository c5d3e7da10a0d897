namespace Tavrenly.Game.Services;

/// <summary>Where the game's events go. A parameter is a text or a number.</summary>
public interface IAnalyticsClient
{
    /// <summary>Answers later with whether the client can work.</summary>
    void CheckDependencies(Action<bool> done);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void SetUserProperty(string name, string value);
}
