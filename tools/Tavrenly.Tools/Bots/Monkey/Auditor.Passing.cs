using System.Text.Json;
using Tavrenly.Game.Economy;

namespace Tavrenly.Tools;

// A prize can be owed and granted between two commits, as when a battle is won in the frame in which the scene that it was
// fought in ends, and then no commit lists it as owed. The store's writes show it on its way through.
public sealed partial class Auditor
{
    private static readonly JsonSerializerOptions Exact = new() { IncludeFields = true };

    /// <summary>The owed prizes as the store held them after its last write.</summary>
    private List<Prize> listed = [];

    /// <summary>The prizes that have been owed, or owed anew, since the last commit, which did not list them so.</summary>
    private readonly List<Owing> passing = [];

    private void Watch(string key)
    {
        if (key != OwedPrizes.Key)
            return;
        var owed = OwedPrizes.Read();
        var (gone, come) = (Without(listed, owed), Without(owed, listed));
        listed = owed;

        // A prize that is rewritten, as when it is doubled, gives its place to the next in the same write: it is one prize.
        foreach (var (old, next) in gone.Zip(come))
        {
            if (Latest(old) is { } owing)
                owing.Prize = next;
            else
                passing.Add(new Owing(old, next));
        }
        passing.AddRange(come.Skip(gone.Count).Select(next => new Owing(null, next)));
        foreach (var old in gone.Skip(come.Count))
            Latest(old)?.IsGone = true;
    }

    /// <summary>The prizes that have gone since the last commit as they were last owed, and so bring what they bring in this one.</summary>
    private List<Owing> TakeGranted(Holdings after)
    {
        var granted = passing.FindAll(owing => owing.IsGone);
        passing.Clear();
        listed = after.Owed;
        return granted;
    }

    private Owing? Latest(Prize prize) => passing.Find(owing => !owing.IsGone && Describe(owing.Prize) == Describe(prize));

    private static List<Prize> Without(List<Prize> prizes, List<Prize> others)
    {
        var left = others.ConvertAll(Describe);
        return prizes.FindAll(prize => !left.Remove(Describe(prize)));
    }

    /// <summary>Two prizes read apart hold lists of their own, which a record compares by reference.</summary>
    private static string Describe(Prize prize) => JsonSerializer.Serialize(prize, Exact);

    /// <summary>One prize through all the versions in which it has been owed since the last commit.</summary>
    /// <param name="listed">The prize as the last commit listed it, which counted it as had, if it did.</param>
    /// <param name="prize">The prize as it is owed now, or was last owed.</param>
    private sealed class Owing(Prize? listed, Prize prize)
    {
        public Prize Prize { get; set; } = prize;

        public bool IsGone { get; set; }

        /// <summary>Owed by a battle won since the last commit.</summary>
        public bool IsVictory => listed is null && Prize.Reason == Reason.EndGameReward;

        /// <summary>What it brings beyond what the last commit counted as had, family by family.</summary>
        public IEnumerable<(Good Good, long Amount)> Brings =>
            Holdings.GoodsIn(Prize)
                .Concat(listed is null ? [] : Holdings.GoodsIn(listed).Select(part => (part.Good, Amount: -part.Amount)))
                .GroupBy(part => part.Good, part => part.Amount, (good, amounts) => (good, amounts.Sum()));

        /// <summary>Whether any of it has arrived, which a prize that has been dropped never does.</summary>
        public bool HasArrived(Holdings before, Holdings after) => Brings.Any(part => part.Amount > 0 && after[part.Good] > before[part.Good]);
    }
}
