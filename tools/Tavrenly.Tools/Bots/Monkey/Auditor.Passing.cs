using System.Text.Json;
using Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

// A prize can be owed and granted between two commits, as when a battle is won in the frame in which the scene that it was
// fought in ends, and then no commit lists it as owed. The store's writes show it on its way through.
public sealed partial class Auditor
{
    private static readonly JsonSerializerOptions Exact = new() { IncludeFields = true };

    /// <summary>The prizes that have been owed since the last commit, which did not list them.</summary>
    private readonly List<Prize> passing = [];

    private void Watch(string key)
    {
        if (key != OwedPrizes.Key)
            return;
        var known = committed!.Owed.Concat(passing).Select(Describe).ToList();
        passing.AddRange(OwedPrizes.Read().Where(prize => !known.Remove(Describe(prize))));
    }

    /// <summary>The prizes that have come and gone since the last commit, and so have been granted in this one.</summary>
    private List<Prize> TakeGranted(Holdings before, Holdings after)
    {
        var left = after.Owed.Select(Describe).ToList();
        before.Owed.ForEach(prize => left.Remove(Describe(prize)));
        var granted = passing.FindAll(prize => !left.Remove(Describe(prize)));
        passing.Clear();
        return granted;
    }

    /// <summary>Two prizes read apart hold lists of their own, which a record compares by reference.</summary>
    private static string Describe(Prize prize) => JsonSerializer.Serialize(prize, Exact);
}
