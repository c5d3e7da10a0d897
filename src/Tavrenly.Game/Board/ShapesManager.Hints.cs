using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Board;

public sealed partial class ShapesManager
{
    private const float RebuildSeconds = 1;

    private readonly List<Shape> hint = new(Utilities.MostCandidateTiles);
    private Routine? CheckPotentialMatchesRoutine;

    /// <summary>The tiles that are being hinted at.</summary>
    public IReadOnlyList<Shape> potentialMatches { get; private set; } = [];

    private bool isRebuilding;

    /// <summary>The board had no move left, and holds the move while the new tiles come.</summary>
    public bool IsRebuilding => isRebuilding && Battle.Phase == TurnPhase.Resolving;

    public void StartCheckForPotentialMatches()
    {
        StopCheckForPotentialMatches();
        CheckPotentialMatchesRoutine = StartRoutine(CheckPotentialMatches());
    }

    public void StopCheckForPotentialMatches()
    {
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

        while (!Utilities.FindMove(shapes, hint))
        {
            Log.Error("=== Nothing to match !!!!!!!!!!!!!!!!!!");

            // Out of the player's turn the board is dealt anew and stays as locked as it was.
            isRebuilding = AcceptsInput && Lock(GameState.EnemyAttacking);
            InitializeNewCandyWhenNoMatch();
            yield return Wait.Seconds(RebuildSeconds);
            Log.Error("=== Done InitializeNewCandyWhenNoMatch() !!!!!!!!!!!!!!!!!!");
            if (isRebuilding)
                Unlock();
            isRebuilding = false;
            yield return idle;
        }

        // The tiles pulse once each time, which an idle board repeats without allocating.
        while (true)
        {
            while (!AcceptsInput)
                yield return Wait.NextFrame;
            ShowHint(hint);
            var shown = Time.Game;
            for (var step = 0; step < Utilities.PulseSteps; step++)
            {
                foreach (var tile in hint)
                    tile.Opacity = Utilities.HintOpacity(step);
                yield return Wait.Seconds(Constants.OpacityAnimationFrameDelay);
            }
            yield return Wait.Seconds(Constants.WaitBeforePotentialMatchesCheck - (float)(Time.Game - shown));
        }
    }

    private void ShowHint(IReadOnlyList<Shape> tiles)
    {
        potentialMatches = tiles;
        for (var i = 0; i < hintedCells.Length; i++)
            LightCell(hintedCells[i], tiles.ElementAtOrDefault(i));
    }
}
