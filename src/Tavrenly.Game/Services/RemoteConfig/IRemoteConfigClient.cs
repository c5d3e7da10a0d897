namespace Tavrenly.Game.Services;

/// <summary>Settings that can change without a new build.</summary>
public interface IRemoteConfigClient
{
    /// <summary>The values of keys that no activated fetch holds.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Answers later with whether it succeeded. A fetch younger than <paramref name="cacheExpiry"/> may be reused.</summary>
    void Fetch(TimeSpan cacheExpiry, Action<bool> done);

    void ActivateFetched();

    /// <summary>A key's value as text, or null for an unknown key.</summary>
    string? Find(string key);
}
