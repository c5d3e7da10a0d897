namespace Tavrenly.Game.Core;

/// <summary>The play-time rewards, in step order.</summary>
public sealed record OnlineRewardDatabase
{
    public required IReadOnlyList<OnlineRewardModleData> datas { get; init; }

    public int GetNumReward() => datas.Count;

    public OnlineRewardModleData GetDataReward(int ID) => datas[ID];
}
