using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tavrenly.Tools;

public static class SaveDigest
{
    /// <summary>A short text that is the same for two stores only if all their keys and values are.</summary>
    public static string Of(KeyValueStore store)
    {
        var entries = store.Keys.Order(StringComparer.Ordinal)
            .Select(key => string.Create(CultureInfo.InvariantCulture, $"{key} {store.GetInt(key)} {store.GetFloat(key)} {store.GetString(key)}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', entries))));
    }
}
