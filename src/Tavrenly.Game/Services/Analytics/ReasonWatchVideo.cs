namespace Tavrenly.Game.Services;

/// <summary>What a video was watched for. The member's name goes to analytics.</summary>
public enum ReasonWatchVideo
{
    HomeReward,
    FightFree,
    DoubleReward,
    Revive,
}
