namespace Tavrenly.Game.Core;

/// <summary>The login calendar, in day order.</summary>
public sealed record DailyLoginDatabase
{
    public required IReadOnlyList<DailyLoginReward> datas { get; init; }

    public DailyLoginReward GetDailyLoginReward(int ID) => datas.Nearest(ID);

    public int GetNumberDays() => datas.Count;
}
