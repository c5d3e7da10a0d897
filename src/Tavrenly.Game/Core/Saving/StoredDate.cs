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
    public static DateTime? Parse(string text) => TryDecode(text, out var date, out var isLocal) ? isLocal ? Time.ToLocal(date) : date : null;

    /// <summary>
    /// The moment that a text holds, in universal time, or null. A local date read back as wall time cannot tell apart the
    /// two moments of the hour that the autumn change repeats, and its way back to universal time takes the one passing
    /// now, which can be an hour off; the ticks kept say which it was.
    /// </summary>
    public static DateTime? ParseMoment(string text) => TryDecode(text, out var date, out _) ? Time.ToUniversal(date) : null;

    /// <summary>The date under a key. A missing one is stored as <see cref="Never"/>, and an unreadable one reads as that.</summary>
    public static DateTime Read(string key, bool saveDefault = false) => Parse(ReadText(key, saveDefault)) ?? Never;

    /// <summary>As <see cref="Read"/>, the moment in universal time, for measuring how long ago it was or how far ahead.</summary>
    public static DateTime ReadMoment(string key) => ParseMoment(ReadText(key, saveDefault: false)) ?? Never;

    /// <summary>
    /// The moment under a key of something that has happened, such as the start of a rest, in universal time. One that
    /// lies ahead, as it does when the clock has been set back, is brought back to now, so that the rest lasts its own
    /// length and no longer.
    /// </summary>
    public static DateTime ReadPast(string key)
    {
        var (moment, now) = (ReadMoment(key), Time.UtcNow);
        if (moment <= now)
            return moment;

        Write(key, Time.Now);
        DataManager.Store.Save();
        return now;
    }

    public static void Write(string key, DateTime date) => DataManager.Store.SetString(key, ToText(date));

    private static string ReadText(string key, bool saveDefault)
    {
        var store = DataManager.Store;
        if (store.Has(key))
            return store.GetString(key);

        Write(key, Never);
        if (saveDefault)
            store.Save();
        return ToText(Never);
    }

    /// <summary>A local date comes out as the universal time that it is kept as.</summary>
    private static bool TryDecode(string text, out DateTime date, out bool isLocal)
    {
        (date, isLocal) = (default, false);
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var bits) || (bits & TickBits) > DateTime.MaxValue.Ticks)
            return false;

        isLocal = (bits & LocalBit) != 0;
        date = new DateTime(bits & TickBits, (bits & (UniversalBit | LocalBit)) != 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified);
        return true;
    }
}
