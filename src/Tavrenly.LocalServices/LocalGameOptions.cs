namespace Tavrenly.LocalServices;

public sealed record LocalGameOptions
{
    public required string DataDir { get; init; }

    public required ContentFolder Content { get; init; }

    public required IDevice Device { get; init; }

    /// <summary>Left out, the game is silent.</summary>
    public IAudioOutput? Audio { get; init; }

    public required IWallClock Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>Begin on the developer start scene, and show the map's test button.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>Left out, the log goes to a file in the data folder.</summary>
    public ILogSink? Log { get; init; }
}
