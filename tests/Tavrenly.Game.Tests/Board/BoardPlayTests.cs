/*
 * Plays on the board of a staged battle with drags, taps and waiting, and checks dealing,
 * matching, hints, rebuilding and locking. The constructor enters the stage and counts NEXT_TURN
 * events in turns, so a test can tell whether a move was charged. Most tests lay a known picture,
 * act, wait for the board to accept input and compare the tiles; BruteForce judges runs and swaps
 * independently of the board's own search.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Board;

public sealed class BoardPlayTests : IDisposable
{
    /// <summary>
    /// Each row is the cycle NHFDI begun two letters further on. Three cells in a line therefore
    /// always hold three different letters, and as a swap brings only one new tile into a line, it
    /// can never complete a run.
    /// </summary>
    private const string DeadBoard = "NHFDINH FDINHFD INHFDIN HFDINHF DINHFDI";

    private readonly HeadlessGame game = HeadlessGame.OnMap();
    private readonly MainBattleController battle;
    private readonly ShapesManager board;
    private int turns;

    public BoardPlayTests()
    {
        battle = game.EnterStage();
        board = battle.shapesManager;
        board.RegisterListener(EventID.NEXT_TURN, _ => turns++);
        // Health this high keeps fighters alive through long play, so that no cleared wave or
        // defeat interrupts a test about the board.
        foreach (var fighter in battle.lsEnemyCurrent.Concat<BaseCharacter>(battle.lsHeroPlayer))
            fighter.HP = fighter.currentHP = 1_000_000;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.2f, 0.2f, 147, 147)]
    [InlineData(0.3f, 0.1f, 220, 73)]
    public void The_board_and_its_queues_are_dealt_by_the_shares(float blue, float green, int ice, int nature)
    {
        (Constants.Percent_Blue, Constants.Percent_Green) = (blue, green);
        board.InitializeCandyAndSpawnPositions();

        var dealt = board.shapes.GetAllShape().Concat(board.shapesSupport.GetAllShape()).ToList();
        // There are 735 tiles: 35 on the board and 700 queued. Shares are rounded down, so 0.3
        // gives 220 of 220.5 and 0.1 gives 73 of 73.5; with 147 for each of the other three kinds
        // one tile is left over, which may be of any kind.
        var drawnEvenly = 735 - ice - nature - 3 * 147;
        Assert.InRange(dealt.Count(shape => shape.Type == Elements.Ice), ice, ice + drawnEvenly);
        Assert.InRange(dealt.Count(shape => shape.Type == Elements.Nature), nature, nature + drawnEvenly);
        Assert.Empty(BruteForce.Runs(BruteForce.Read(board.shapes)));
        // Only the tiles on the board are in the scene; queued ones are not.
        Assert.Equal(35, game.FindAll<Shape>().Count());
    }

    [Fact]
    public void Every_move_leaves_a_full_board_without_a_run_and_gives_one_turn()
    {
        var bot = new BattleBot(game) { IsCareless = true };
        // Play goes on until the middle column's queue is used up and at least 150 moves are made,
        // so refilling is also tested beyond the dealt supply.
        while (board.shapesSupport.GetFirstShapeInColumn(3) is not null || bot.Moves < 150)
        {
            // Emptying the mana keeps heroes from charging up over so many moves.
            battle.lsHeroPlayer.ForEach(hero => hero.currentMana = 0);
            bot.Act();
            game.WaitUntil(() => board.AcceptsInput);

            Assert.Equal(bot.Moves, turns);
            Assert.Empty(BruteForce.Runs(BruteForce.Read(board.shapes)));
            // Equal sets mean that no destroyed tile lingers in the scene and no tile on the board
            // is missing from it.
            Assert.Equal(board.shapes.GetAllShape().ToHashSet(), game.FindAll<Shape>().ToHashSet());
            Assert.All(BruteForce.Cells, cell =>
                Assert.Equal(0, Vector2.Distance(At(cell.Row, cell.Column), Tile(cell.Row, cell.Column).Node.Position), 0.001));
        }
    }

    [Fact]
    public void A_swap_that_matches_nothing_is_undone_and_costs_no_turn()
    {
        board.Lay("FI");
        var before = board.shapes.GetAllShape();

        game.Drag(At(0, 0), At(0, 1), frames: 1);
        // This drag comes while the first swap is still playing, and must not leave a trace
        // either.
        game.Drag(At(2, 2), At(2, 3), frames: 1);

        Assert.InRange(game.WaitUntil(() => board.AcceptsInput), 0.75, 0.95);
        game.Run(3);
        Assert.Equal(before, board.shapes.GetAllShape());
        Assert.Equal(0, turns);
    }

    [Fact]
    public void Two_taps_swap_neighbours_and_a_long_run_leaves_its_bonus_under_the_pressed_tile()
    {
        board.Lay("FFIF ..F");
        game.TapAt(At(1, 2));
        // The two tapped cells touch only at a corner, so no swap begins.
        game.TapAt(At(0, 3));
        Assert.Equal(GameState.None, board.state);

        game.TapAt(At(1, 2));
        game.TapAt(At(0, 2));
        game.Run(0.7);

        Assert.Equal((Elements.Fire, BonusType.DestroyCross), (Tile(0, 2).Type, Tile(0, 2).Bonus));
        Assert.Equal(4, game.FindAll<Troops>().Count());
    }

    [Fact]
    public void A_tapped_bonus_tile_with_too_little_in_reach_stays_and_still_costs_the_turn()
    {
        // Only two fire tiles are in reach, one short of the three that a bonus tile needs.
        board.Lay("F*.F");
        var before = board.shapes.GetAllShape();

        game.TapAt(At(0, 0));
        game.WaitUntil(() => board.AcceptsInput);

        Assert.Equal(before, board.shapes.GetAllShape());
        Assert.Equal(1, turns);
    }

    [Fact]
    public void An_idle_board_hints_until_the_player_moves()
    {
        // The fire tile at row 1, column 1 can move into the gap of "FIF", which gives the hint
        // its three tiles. The slice adds the last three rows of the dead board.
        board.Lay("FIF NFINHFD" + DeadBoard[15..]);
        Assert.InRange(game.WaitUntil(() => board.potentialMatches is [{ Opacity: < 0.35f }, _, _]), 5.4, 5.7);
        var hinted = board.potentialMatches;

        game.Drag(At(4, 5), At(4, 6));

        Assert.Empty(board.potentialMatches);
        Assert.All(hinted, shape => Assert.Equal(1, shape.Opacity));
    }

    [Theory]
    [InlineData("F*NDINDN HHNDNIN NDIIHHD IDINDHD NHNHIIF", false)]
    [InlineData("F*NDHNIH DNNIDIN IDIFHHD NHDNIDN DIHNNHF", true)]
    public void A_bonus_tile_is_a_move_only_if_it_takes_three_tiles_and_a_board_without_one_is_dealt_anew_for_free(
        string picture, bool isMove)
    {
        board.Lay(picture);
        // A new deal replaces the whole array, so comparing references tells whether one took
        // place.
        var laid = board.shapes;
        Assert.Empty(BruteForce.Swaps(laid));

        game.Run(Constants.WaitBeforePotentialMatchesCheck + 0.5);
        Assert.Equal(isMove, board.shapes == laid);
        Assert.Equal(isMove ? [laid[0, 0]!] : [], board.potentialMatches);
        game.WaitUntil(() => board.AcceptsInput, 1);
        Assert.Equal(0, turns);
    }

    [Theory]
    [InlineData(GameState.None, true)]
    [InlineData(GameState.EnemyAttacking, false)]
    [InlineData(GameState.ChangingWave, false)]
    public void A_dead_board_is_dealt_anew_without_lifting_the_battles_lock(GameState state, bool unlocks)
    {
        board.Lay(DeadBoard);
        board.state = state;
        var (dead, queued) = (board.shapes, board.shapesSupport.GetAllShape());

        game.WaitUntil(() => board.shapes != dead, 5.1);
        Assert.False(board.AcceptsInput);
        game.Run(0.5);
        // The notice about the rebuilding appears only if the player could have moved.
        Assert.Equal(unlocks, game.Texts.Contains(Localization.Get("lb_hint_rebuild")));
        game.Run(0.6);

        Assert.Equal(unlocks, board.AcceptsInput);
        Assert.Equal(queued, board.shapesSupport.GetAllShape());
        // The end of the enemies' turn lifts the lock, after which a hint must turn up, proving
        // that the new board has a move.
        board.PostEvent(EventID.ENEMY_COMPLETE_TURN);
        game.WaitUntil(() => board.potentialMatches.Count > 0);
    }

    [Theory]
    [InlineData("FI")]
    [InlineData("FIFF")]
    public void A_defeat_in_the_middle_of_a_swap_keeps_the_board_locked_until_the_revive(string picture)
    {
        board.Lay(picture);
        game.Drag(At(0, 0), At(0, 1), frames: 1);
        battle.LoseBattle();

        // The timeout is the expected result: neither the undone swap of "FI" nor the matching one
        // of "FIFF" may unlock the board when it settles.
        Assert.Throws<TimeoutException>(() => game.WaitUntil(() => board.AcceptsInput, 5.5));
        battle.Replay(isVideo: false);
        Assert.True(board.AcceptsInput);
    }

    private static Vector2 At(int row, int column) => ShapesManager.PositionOf(row, column);

    private Shape Tile(int row, int column) => board.shapes[row, column]!;
}
