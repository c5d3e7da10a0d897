using System.Globalization;

namespace Tavrenly.Game.Core;

/// <summary>
/// The text of a saved date: a 64-bit number with the ticks below and the kind in its top two bits. A local date is kept
/// as universal ticks, so it stays the same moment when the player changes time zone.
/// </summary>
public static class StoredDate
{
    private const long UniversalBit = 1L << 62;
    private const long LocalBit = 1L << 63;
    private const long TickBits = UniversalBit - 1;

    /// <summary>The date of something that has never happened.</summary>
    public static DateTime Never => DateTime.UnixEpoch;

    public static string ToText(DateTime date) => (date.Kind switch
    {
        DateTimeKind.Local => Time.ToUniversal(date).Ticks | LocalBit,
        DateTimeKind.Utc => date.Ticks | UniversalBit,
        _ => date.Ticks,
    }).ToString(CultureInfo.InvariantCulture);

    /// <summary>Null when the text is no date.</summary>
    public static DateTime? Parse(string text)
    {
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var bits) || (bits & TickBits) > DateTime.MaxValue.Ticks)
            return null;

        var date = new DateTime(bits & TickBits, (bits & UniversalBit) != 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified);
        return (bits & LocalBit) != 0 ? Time.ToLocal(date) : date;
    }

    /// <summary>The date under a key. A missing one is stored as <see cref="Never"/>, and an unreadable one reads as that.</summary>
    public static DateTime Read(string key, bool saveDefault = false)
    {
        var store = DataManager.Store;
        if (store.Has(key))
            return Parse(store.GetString(key)) ?? Never;

        Write(key, Never);
        if (saveDefault)
            store.Save();
        return Never;
    }

    /// <summary>
    /// The date under a key of something that has happened, such as the start of a rest. One that lies ahead, as it does
    /// when the clock has been set back, is brought back to now, so that the rest lasts its own length and no longer.
    /// </summary>
    public static DateTime ReadPast(string key)
    {
        var date = Read(key);
        if (TimeManager.Until(date) <= TimeSpan.Zero)
            return date;

        var now = Time.Now;
        Write(key, now);
        DataManager.Store.Save();
        return now;
    }

    public static void Write(string key, DateTime date) => DataManager.Store.SetString(key, ToText(date));
}
