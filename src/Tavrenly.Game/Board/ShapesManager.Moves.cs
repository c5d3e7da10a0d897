/*
 * Plays out a move from the lock to the next turn. StartMove runs a swap or a tap; a tap, or a
 * swap that matches enough, goes on to Cascade, which destroys, refills and searches until too few
 * tiles match, and EndMove then posts NEXT_TURN. The grid changes at once and the tiles on screen
 * catch up, so the routines wait for the animation before they search again.
 */
using static Tavrenly.Game.Core.MusicManager;

namespace Tavrenly.Game.Board;

public sealed partial class ShapesManager
{
    private const float PauseAfterFailedSwap = 0.5f;
    private const float PauseBeforeFall = 0.5f;
    private const float PauseBeforeNextTurn = 1;

    /// <summary>For each cell of the longest fall: how long tiles move, and how long until the next search.</summary>
    private const float FallSeconds = Constants.MoveAnimationMinDuration * 1.2f, SettleSeconds = Constants.MoveAnimationMinDuration * 1.6f;

    /// <summary>
    /// The tiles of one call take the same time, however far each has to go, and so land together.
    /// For a distance of 4 they move for 4.8 times MoveAnimationMinDuration, while Cascade waits
    /// 6.4 times that long.
    /// </summary>
    private static void MoveAndAnimate(IEnumerable<Shape> tiles, int distance)
    {
        foreach (var shape in tiles)
            shape.MoveTo(PositionOf(shape), FallSeconds * distance).OnComplete(shape.Land);
    }

    /// <summary>
    /// Expects the grid to be swapped already, as the targets come from each tile's new row and
    /// column.
    /// </summary>
    private static Wait AnimateSwap(Shape first, Shape second)
    {
        first.MoveTo(PositionOf(first), Constants.AnimationDuration);
        second.MoveTo(PositionOf(second), Constants.AnimationDuration);
        return Wait.Seconds(Constants.AnimationDuration);
    }

    private static void RemoveFromScene(Shape item)
    {
        item.SpawnEffect(TileEffects.Burst);
        item.Burst();
    }

    private void StartMove(IEnumerator<Wait> move)
    {
        // A swap is an iterator that has not begun yet, so a refused lock leaves the grid as it
        // was.
        if (!Lock(GameState.Animating))
            return;
        StopCheckForPotentialMatches();
        IsMoving = true;
        StartRoutine(move);
    }

    /// <summary>A swap. One that matches nothing is undone and costs no turn.</summary>
    private IEnumerator<Wait> FindMatchesAndCollapse(Shape pressed, Shape neighbour)
    {
        shapes.Swap(pressed, neighbour);
        yield return AnimateSwap(pressed, neighbour);

        var matches = shapes.GetMatches([pressed, neighbour]);
        if (matches.Count >= Constants.MinimumMatches)
        {
            Audio.PlaySingle(NameSound.Match1, SourceAudio.Sound);
            StartRoutine(Cascade(matches, isBonusTap: false));
            yield break;
        }

        Audio.PlayOneShot(NameSound.MatchFail, SourceAudio.Sound);
        shapes.UndoSwap();
        yield return AnimateSwap(pressed, neighbour);
        yield return Wait.Seconds(PauseAfterFailedSwap);
        // Cleared even if the battle keeps the board, since OnEnemyCompleteTurn would otherwise
        // set Animating when the board is handed back.
        IsMoving = false;
        Unlock();
        StartCheckForPotentialMatches();
    }

    /// <summary>A tap on a bonus tile. It uses up the move even if too few tiles are in its reach.</summary>
    private IEnumerator<Wait> CheckClickSpecialShape(Shape tapped)
    {
        PlayBonusSound(tapped);
        return Cascade(shapes.GetMatchesOne(tapped).MatchedCandy, isBonusTap: true);
    }

    private IEnumerator<Wait> Cascade(IReadOnlyList<Shape> matches, bool isBonusTap)
    {
        // With too few tiles the loop is skipped and the move ends at once. Two waves count as 1
        // and 2, and only the second is a combo.
        for (Battle.countCombo = 1; matches.Count >= Constants.MinimumMatches; Battle.countCombo++)
        {
            Battle.isCompleteShapeMove = false;
            var isCombo = Battle.countCombo > 1;
            if (isCombo)
            {
                Audio.PlaySingle(GameController.Instance.soundsDatabase.GetSoundMatchCombo(Battle.countCombo), SourceAudio.Sound);
                Battle.InitComboText();
            }

            DestroyTiles(matches);
            // The wave that a tap sets off leaves no bonus tile, but the waves after it may.
            if (isCombo || !isBonusTap)
                CreateBonusShape(matches);

            var columns = matches.Select(shape => shape.Column).Distinct().ToList();
            // These run from left to right: the collapse gathers the empty cells in the highest
            // rows, and the refill then counts them to line up the new tiles.
            var (collapsed, refilled) = (shapes.Collapse(columns), CreateNewCandyInSpecificColumns(columns));
            var maxDistance = Math.Max(collapsed.MaxDistance, refilled.MaxDistance);
            List<Shape> moved = [.. collapsed.AlteredCandy, .. refilled.AlteredCandy];
            yield return Wait.Seconds(PauseBeforeFall);

            MoveAndAnimate(moved, isBonusTap ? 1 : maxDistance);
            yield return Wait.Seconds(SettleSeconds * maxDistance);
            // After a swap, a new run has to include a tile that moved, so only those are
            // searched. After a tap the search starts from the whole board.
            matches = shapes.GetMatches(isBonusTap ? shapes.GetAllShape() : moved);
        }
        StartRoutine(EndMove());
    }

    private IEnumerator<Wait> EndMove()
    {
        // A battle that was decided under the move has taken the lock, and keeps it.
        if (Battle.SettleMove())
        {
            state = GameState.EnemyAttacking;
            yield return Wait.Seconds(PauseBeforeNextTurn);
        }

        IsMoving = false;
        this.PostEvent(EventID.NEXT_TURN);
        StartCheckForPotentialMatches();
    }

    private void DestroyTiles(IReadOnlyList<Shape> matches)
    {
        foreach (var shape in matches)
        {
            // The tile keeps its row and column, which the troop, the effects and the refill still
            // read.
            shapes.Remove(shape);
            CreateTroops(shape);
            RemoveFromScene(shape);
        }

        // Last, so that a blast is drawn over the tiles that it takes.
        foreach (var shape in matches.Where(shape => shape.Bonus != BonusType.None))
            FireBonus(shape, matches);
    }
}
