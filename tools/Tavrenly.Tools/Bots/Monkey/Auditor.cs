using Tavrenly.Game.Meta;

namespace Tavrenly.Tools;

/// <summary>
/// Checks every commit of a save, which is every state that a crash could leave behind: the goods must be sound, and whatever
/// came or went must have its reason in the same commit.
/// </summary>
public sealed partial class Auditor
{
    private Holdings? committed;

    public List<string> Findings { get; } = [];

    public int Commits { get; private set; }

    /// <summary>Follows the game that has just been started. What it found on disk must be what the game before it left there.</summary>
    public void Follow()
    {
        // What the game before it wrote and never committed died with it.
        passing.Clear();
        if (committed is null)
            committed = new Holdings();
        else
            Audit();
        listed = committed.Owed;
        DataManager.Store.Changed += Watch;
        DataManager.Store.Committing += Audit;
    }

    /// <summary>Between two frames, the inventories that the screens work on must be those of the store.</summary>
    public void CompareMemoryWithStore()
    {
        if (Scenes.Active is not (Context.SceneName.MAP_SCENE or Context.SceneName.BATTLE_SCENE))
            return;
        var (root, store) = (GameController.Instance, DataManager.Store);
        Require(OwnedHero.All.Distinct().Count() == OwnedHero.All.Count, "One hero's record is in the roster twice.");
        Require(InventoryJson.ToText(root.dataHeroes) == store.GetString(StringHelper.DATA_HEROES), "The live heroes are not the saved ones.");
        Require(InventoryJson.ToText(root.dataItems) == store.GetString(StringHelper.DATA_ITEMS), "The live items are not the saved ones.");
    }

    private void Audit()
    {
        var (before, after) = (committed!, new Holdings(committed));
        committed = after;
        Commits++;
        var granted = TakeGranted(after);
        CheckSoundness(after);
        if (before.HasBegun)
            CheckReasons(before, after, granted);
    }

    private void CheckSoundness(Holdings held)
    {
        Require(held.Stacks.TrueForAll(stack => stack.amount >= 0), "An amount is negative.");
        Require(held.Stacks.DistinctBy(stack => stack.typeItem).Count() == held.Stacks.Count, "There are two stacks of one kind.");
        Require(
            held.Heroes.Where(OwnedHero.IsInTeam).Select(hero => hero.indexInTeam).SequenceEqual(Enumerable.Range(0, DataHeroes.TeamSize)),
            "The team is not five heroes, each in a place of its own.");
    }

    private void Require(bool holds, string finding)
    {
        if (!holds)
            Findings.Add(finding);
    }
}
