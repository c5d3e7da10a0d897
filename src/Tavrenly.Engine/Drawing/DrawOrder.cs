namespace Tavrenly.Engine;

/// <summary>The active sorting groups.</summary>
internal sealed class DrawOrder
{
    private readonly List<SortingGroup> groups = [];

    public void Add(SortingGroup group) => groups.Add(group);

    public void Remove(SortingGroup group) => groups.Remove(group);

    /// <summary>An insertion sort: stable, free of allocation, and a single pass when nothing changed.</summary>
    public List<SortingGroup> BackToFront()
    {
        for (var i = 1; i < groups.Count; i++)
        {
            for (var j = i; j > 0 && IsBehind(groups[j], groups[j - 1]); j--)
                (groups[j], groups[j - 1]) = (groups[j - 1], groups[j]);
        }
        return groups;
    }

    private static bool IsBehind(SortingGroup a, SortingGroup b) => a.Layer != b.Layer ? a.Layer < b.Layer : a.Order < b.Order;
}
