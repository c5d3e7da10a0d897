/*
 * Gives Time its universal time and zone, either from the machine or from values set by hand.
 */
namespace Tavrenly.Engine;

public interface IWallClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}

public sealed class SystemClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class VirtualClock(DateTime utcStart) : IWallClock
{
    /// <summary>
    /// The start is relabelled as universal, not converted: 09:00 local becomes 09:00 UTC.
    /// </summary>
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
}
