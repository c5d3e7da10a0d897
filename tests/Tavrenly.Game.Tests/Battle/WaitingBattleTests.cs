using Tavrenly.Game.Battle;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

[Collection(MeasuredAlone.Name)]
public class WaitingBattleTests : BattleTest
{
    /// <param name="board">Empty for the board as dealt; else one laid after the first hint, whose only move is a lightning tile.</param>
    [Theory]
    [InlineData("")]
    [InlineData("F*NDHNIH DNNIDIN IDIFHHD NHDNIDN DIHNNHF")]
    public void A_battle_that_waits_for_the_player_allocates_nothing(string board)
    {
        game.FaceEnemies([Foe(Ordinary), Foe(Boss)], firstTurn: 1);
        Heroes[0].Charged();

        // The first hint of a run may set up what every later one reuses; from then on, waiting costs nothing.
        game.Run(2 + Constants.WaitBeforePotentialMatchesCheck);
        Assert.NotEmpty(battle.shapesManager.potentialMatches);
        if (board.Length > 0)
        {
            battle.shapesManager.Lay(board);
            game.Run(1);
        }
        Assert.Equal(0, game.BytesAllocatedRunning(2.5 * Constants.WaitBeforePotentialMatchesCheck));
        Assert.NotEmpty(battle.shapesManager.potentialMatches);
    }
}
