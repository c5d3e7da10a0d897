/*
 * Builds the board's scene: the frame, the lights behind the cells and the clipped layer of tiles.
 * The constructor calls Layout, Start calls PrepareArt before the first deal, and the selection
 * and hint code then place the lights with LightCell.
 */
namespace Tavrenly.Game.Board;

public sealed partial class ShapesManager
{
    /// <summary>
    /// A hint is one bonus tile or a pattern of three; ShowHint puts out the lights left over.
    /// </summary>
    private const int MostHintedTiles = 3;

    /// <summary>Holds the tiles, and hides those that are still below the frame.</summary>
    private readonly Node tileLayer = new("Tiles");
    private readonly Image selectedCell = new Image("board/cell-selected").Sized(CandySize * 1.2f).Hidden();
    private readonly Image[] hintedCells = [.. Enumerable.Range(0, MostHintedTiles).Select(_ => HintedCell())];

    private static Image HintedCell() => new Image("board/cell-hinted").Sized(CandySize).Hidden()
        .Having(new TweenAnimation(node => node.FadeTo(0.45f, 0.6f).Eased(Ease.InOutSine).Looped(yoyo: true)));

    private void Layout()
    {
        var frame = Art.Get("board/frame");
        // Halfway between the centres of the first and last cells, which is the middle of the
        // grid.
        this.At((TopLeft + PositionOf(Constants.Rows - 1, Constants.Columns - 1)) / 2)
            .Having(new SortingGroup(SortingLayer.Shape))
            .With(new Image(frame).Sized(frame.Size / Camera.UnitsPerWorldUnit))
            .With(hintedCells)
            .With(selectedCell, tileLayer.Sized(CandySize * new Vector2(Constants.Columns + 0.2f, Constants.Rows + 0.1f)).Having(new Clip()));
    }

    private void PrepareArt()
    {
        // The hinted cells share one image and size, so the first stands for them all. Their
        // tweens are separate, one for each cell.
        foreach (var light in (Image[])[selectedCell, hintedCells[0]])
            Art.Prepare(light.Sprite!, light.Node.Size.X * Camera.UnitsPerWorldUnit);
        foreach (var light in hintedCells)
            light.Node.Get<TweenAnimation>()!.Prepare();
        foreach (var template in CandyTemplates.Concat(BonusTemplates.SelectMany(kind => kind.tileTemplates)))
            template.Prepare();
        TileEffects.Prepare();
    }

    /// <summary>Lights a tile's cell from behind, or puts the light out.</summary>
    private static void LightCell(Image light, Shape? shape)
    {
        // The light does not follow its tile. The place is read once, so a tile that moves needs
        // another call.
        light.SetActive(shape is not null);
        if (shape is not null)
            light.Node.Position = PositionOf(shape);
    }
}
