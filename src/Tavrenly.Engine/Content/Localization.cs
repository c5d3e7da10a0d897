using System.Globalization;

namespace Tavrenly.Engine;

/// <summary>The texts of content/text by key.</summary>
public static class Localization
{
    /// <summary>A missing text is a fault, and shows as its key.</summary>
    public static string Get(string key)
    {
        if (World.Current.Options.Content.Texts.TryGetValue(key, out var text))
            return text;
        Log.Fault($"There is no text \"{key}\".");
        return key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
