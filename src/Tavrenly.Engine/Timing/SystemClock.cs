/*
 * Reads the time and zone from the machine at each call.
 */
namespace Tavrenly.Engine;

public sealed class SystemClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
