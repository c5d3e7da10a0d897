namespace Tavrenly.Engine;

/// <summary>Game time, real time and the local date, all in the host's hands.</summary>
public static class Time
{
    /// <summary>Seconds of game time since the start.</summary>
    public static double Game => World.Current.Clock.Game;

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static double Unscaled => World.Current.Clock.Unscaled;

    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    public static long Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    public static DateTime UtcNow => World.Current.Options.WallClock.UtcNow;

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>A universal time as the player's wall shows it. Use this, not the base library, which knows only the machine's zone.</summary>
    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), World.Current.Options.WallClock.Zone),
        DateTimeKind.Local);

    /// <summary>The universal time of a wall time. A time that is universal already stays as it is.</summary>
    public static DateTime ToUniversal(DateTime local)
    {
        if (local.Kind == DateTimeKind.Utc)
            return local;

        // The hour that a daylight-saving change repeats is taken to be the one that is passing now.
        var zone = World.Current.Options.WallClock.Zone;
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var offset = zone.IsAmbiguousTime(wall) ? zone.GetUtcOffset(UtcNow) : zone.GetUtcOffset(wall);
        return new DateTime(Math.Clamp(wall.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
