namespace Tavrenly.Tools;

public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Left out, the game gets a new folder that is deleted afterwards.</summary>
    public string? DataDir { get; init; }

    public int FramesPerSecond { get; init; } = 60;

    public bool IsDeveloper { get; init; }

    public DateTime UtcStart { get; init; } = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Left out, no sound is synthesised.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Whether a fault in the log ends the step that met it with an exception.</summary>
    public bool ThrowsOnFault { get; init; } = true;
}
