using System.Globalization;

namespace Tavrenly.Game.Economy;

/// <summary>A timed offer's record in the remote configuration.</summary>
public sealed record OfferConfigData
{
    public const string DateFormat = "yyyy-MM-dd HH:mm";

    /// <summary>The most automatic showings in a day; 0 leaves only the button.</summary>
    public int showPerDay { get; init; }

    /// <summary>Minutes from one automatic showing to the next.</summary>
    public int delayAutoShow { get; init; }

    /// <summary>On the player's own clock, in <see cref="DateFormat"/>.</summary>
    public string? endTime { get; init; }

    /// <summary>An offer whose end cannot be read has ended.</summary>
    public DateTime GetEndDate =>
        DateTime.TryParseExact(endTime, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end) ? end : StoredDate.Never;
}
