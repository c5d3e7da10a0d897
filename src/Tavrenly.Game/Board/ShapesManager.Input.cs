/*
 * Turns the pointer into a selection, a swap or a tap on a bonus tile. Update compares the tile
 * under the pointer with selected, which lasts from frame to frame. The state setter calls
 * Select(null) for every value but SelectionStarted, so locking the board also drops the choice.
 */
namespace Tavrenly.Game.Board;

// A chosen tile stays chosen when the pointer lifts, so a press on its neighbour swaps just as a drag does.
public sealed partial class ShapesManager
{
    private Shape? selected;

    protected override void Update()
    {
        if (!AcceptsInput || !(Input.IsHeld || Input.WentUp) || ShapeUnderPointer() is not { } hit)
            return;

        if (selected is not { } chosen)
        {
            if (!Input.WentDown)
                return;
            state = GameState.SelectionStarted;
            Select(hit);
        }
        else if (Input.WentUp)
        {
            OnRelease(hit);
        }
        else if (Utilities.AreVerticalOrHorizontalNeighbors(chosen, hit))
        {
            // The neighbour test also passes for the tile itself, at distance 0, so holding still
            // neither swaps nor deselects.
            if (hit != chosen)
                StartMove(FindMatchesAndCollapse(chosen, hit));
        }
        else
        {
            // Setting the state clears selected. With (3, 3) chosen, a pointer on (4, 4) is two
            // steps away and ends up here.
            state = GameState.None;
            StartCheckForPotentialMatches();
        }
    }

    private Shape? ShapeUnderPointer()
    {
        if (!tileLayer.Contains(Input.Pointer) || Input.IsOverInterface)
            return null;
        // TopLeft is a cell's centre, so rounding finds the nearest cell, and rows count against
        // Y. An offset of (1.68, -1.7) gives (1.95, -1.98), which is row 2, column 2.
        var cell = Vector2.Round((Input.Pointer - TopLeft) / CandySize);
        return shapes[(int)-cell.Y, (int)cell.X];
    }

    private void OnRelease(Shape hit)
    {
        if (hit == selected && hit.Bonus != BonusType.None)
        {
            Log.Info("Click Special Shape !!!");
            StartMove(CheckClickSpecialShape(hit));
            return;
        }

        Select(hit);
        Battle.SetShapeTarget(PositionOf(hit), isPlayerChoose: true);
    }

    private void Select(Shape? shape)
    {
        if (shape == selected)
            return;
        if (selected is not null)
        {
            selected.ShowSelected(false);
            Battle.SetShapeTarget(PositionOf(selected), isPlayerChoose: false);
        }

        selected = shape;
        shape?.ShowSelected(true);
        LightCell(selectedCell, shape);
    }
}
