/*
 * Answers the game's analytics calls: events and user properties are appended to the event file,
 * and the dependency check is answered with success through the request queue.
 */
namespace Tavrenly.LocalServices;

internal sealed class LocalAnalytics(RequestQueue queue, EventFile file) : IAnalyticsClient
{
    public void CheckDependencies(Action<bool> done) => queue.Post(() => done(true));

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => file.Append("event", name, parameters);

    public void SetUserProperty(string name, string value) => file.Append("property", name, value);
}
