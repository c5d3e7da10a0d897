namespace Tavrenly.Tools;

/// <summary>The goods that came and went in one commit. Whatever has found its reason is struck off, which returns its amount.</summary>
public sealed class Change(Holdings before, Holdings after)
{
    private readonly Dictionary<Good, long> open = Between(before, after);

    public bool HasGains => open.Values.Any(amount => amount > 0);

    public bool IsExplained => open.Count == 0;

    public long StrikeGains() => Enum.GetValues<Good>().Sum(good => StrikeGain(good));

    /// <param name="most">How much of the gain has found its reason. What lies beyond it stays open.</param>
    public long StrikeGain(Good good, long most = long.MaxValue)
    {
        var struck = Math.Min(Math.Max(open.GetValueOrDefault(good), 0), most);
        if (struck > 0 && (open[good] -= struck) == 0)
            open.Remove(good);
        return struck;
    }

    public long StrikeLoss(Good good) => open.GetValueOrDefault(good) < 0 && open.Remove(good, out var amount) ? -amount : 0;

    /// <summary>The whole change, struck off or not.</summary>
    public override string ToString() =>
        string.Join(", ", Between(before, after).Select(entry => $"{entry.Key} {entry.Value:+0;-0}").DefaultIfEmpty("nothing"));

    private static Dictionary<Good, long> Between(Holdings before, Holdings after) =>
        Enum.GetValues<Good>().Where(good => after[good] != before[good]).ToDictionary(good => good, good => after[good] - before[good]);
}
