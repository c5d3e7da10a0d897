namespace Tavrenly.Game.Board;

public sealed partial class ShapesManager
{
    private const float RebuildSeconds = 1;

    private Routine? CheckPotentialMatchesRoutine, AnimatePotentialMatchesRoutine;

    /// <summary>The tiles that are being hinted at.</summary>
    public IReadOnlyList<Shape> potentialMatches { get; private set; } = [];

    /// <summary>The board had no move left, and holds its own lock while the new tiles come.</summary>
    public bool IsRebuilding => ownsLock && state == GameState.EnemyAttacking;

    public void StartCheckForPotentialMatches()
    {
        StopCheckForPotentialMatches();
        CheckPotentialMatchesRoutine = StartRoutine(CheckPotentialMatches());
    }

    public void StopCheckForPotentialMatches()
    {
        AnimatePotentialMatchesRoutine?.Stop();
        CheckPotentialMatchesRoutine?.Stop();
        ResetOpacityOnPotentialMatches();
        ShowHint([]);
    }

    private void ResetOpacityOnPotentialMatches()
    {
        foreach (var shape in potentialMatches)
            shape.Opacity = 1;
    }

    private IEnumerator<Wait> CheckPotentialMatches()
    {
        var idle = Wait.Seconds(Constants.WaitBeforePotentialMatchesCheck);
        yield return idle;

        IReadOnlyList<Shape>? move;
        while ((move = Utilities.GetPotentialMatches(shapes)) is null)
        {
            Log.Error("=== Nothing to match !!!!!!!!!!!!!!!!!!");
            if (AcceptsInput)
                Lock(GameState.EnemyAttacking);
            InitializeNewCandyWhenNoMatch();
            yield return Wait.Seconds(RebuildSeconds);
            Log.Error("=== Done InitializeNewCandyWhenNoMatch() !!!!!!!!!!!!!!!!!!");
            Unlock();
            yield return idle;
        }

        while (true)
        {
            while (!AcceptsInput)
                yield return Wait.NextFrame;
            ShowHint(move);
            AnimatePotentialMatchesRoutine = StartRoutine(Utilities.AnimatePotentialMatches(move));
            yield return idle;
        }
    }

    private void ShowHint(IReadOnlyList<Shape> tiles)
    {
        potentialMatches = tiles;
        for (var i = 0; i < hintedCells.Length; i++)
            LightCell(hintedCells[i], tiles.ElementAtOrDefault(i));
    }
}
