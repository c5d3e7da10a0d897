/*
 * Supplies the universal time and the zone from which Time derives local dates.
 */
namespace Tavrenly.Engine;

public interface IWallClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
