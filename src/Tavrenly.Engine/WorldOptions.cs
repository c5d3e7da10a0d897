namespace Tavrenly.Engine;

/// <summary>Everything that a world takes from outside. The same options and inputs give the same game.</summary>
public sealed record WorldOptions
{
    public required int Seed { get; init; }
    public required IWallClock WallClock { get; init; }
    public required KeyValueStore Store { get; init; }
    public required ContentFolder Content { get; init; }
    public required ILogSink Log { get; init; }
    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>Without one the game is silent, and no sound is ever synthesised.</summary>
    public IAudioOutput? Audio { get; init; }
}
