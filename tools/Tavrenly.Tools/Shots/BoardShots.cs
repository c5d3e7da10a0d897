/*
 * Plays one short move on the same laid board for each picture. Board lists the names, moves and
 * moments, and Laid wraps each in a Shot.
 */
using Tavrenly.Game.Board;

namespace Tavrenly.Tools;

internal static class BoardShots
{
    private const string Picture = "FINDFNH DNIIHDF HFDHINI NN+HFDD*I IDFNIHF";

    [Shot]
    private static IEnumerable<Shot> Board() =>
    [
        Laid("board-selected", game => game.TapAt(ShapesManager.PositionOf(2, 4)), 0.3),
        Laid("board-hint", _ => { }, 5.2),
        Laid("board-match", game => game.Drag(ShapesManager.PositionOf(2, 4), ShapesManager.PositionOf(1, 4), frames: 1), 0.46),
        Laid("board-refill", game => game.Drag(ShapesManager.PositionOf(2, 4), ShapesManager.PositionOf(1, 4), frames: 1), 0.74),
        Laid("board-cross", game => game.TapAt(ShapesManager.PositionOf(3, 1)), 0.17),
        Laid("board-lightning", game => game.TapAt(ShapesManager.PositionOf(3, 5)), 0.17),
    ];

    private static Shot Laid(string name, Action<HeadlessGame> play, double seconds) => new(name, game =>
    {
        // Lay replaces the tiles of a resting board, so the opening has to be over before it is
        // called.
        const double untilTheWaveStands = 1.6;
        var board = game.EnterStage().shapesManager;
        game.Run(untilTheWaveStands);
        board.Lay(Picture);
        play(game);
        game.Run(seconds);
    });
}
