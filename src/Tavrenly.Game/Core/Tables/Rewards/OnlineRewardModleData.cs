namespace Tavrenly.Game.Core;

/// <summary>One step of the day's play-time chain.</summary>
public sealed record OnlineRewardModleData
{
    public required int IDReward { get; init; }
    public required ItemInforData inforData { get; init; }

    /// <summary>The seconds of play that the step needs after the previous claim.</summary>
    public required int timeOnlineReward { get; init; }
}
