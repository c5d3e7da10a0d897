namespace Tavrenly.Engine;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class VirtualClock(DateTime utcStart) : IWallClock
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
}
