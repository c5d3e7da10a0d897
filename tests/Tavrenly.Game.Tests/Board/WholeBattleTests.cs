/*
 * Plays whole battles headlessly, with a BattleBot making the moves. One test checks who wins
 * early and late stages. The other lets a Meddler poke at the game through the bot's WhileWaiting
 * hook, and checks the turn order and the board's lock while doing so. The seed drives the game,
 * the bot and the random choices, and one Random is shared by the second test and its Meddler, so
 * an added draw changes what follows.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Game.Board;
using Tavrenly.Game.Economy;
using Tavrenly.Tools;

namespace Tavrenly.Game.Tests.Board;

public sealed class WholeBattleTests
{
    [Theory]
    [InlineData(20, 6)]
    [InlineData(60, 12)]
    [InlineData(144, 4)]
    public void The_starting_team_wins_the_first_stages_and_loses_late_ones(int framesPerSecond, int seeds)
    {
        for (var seed = 0; seed < seeds; seed++)
        {
            using var game = HeadlessGame.OnMap(new HeadlessOptions { Seed = seed, FramesPerSecond = framesPerSecond });

            // The remainder cycles through stages 0, 1 and 2, so seed 4 plays stage 1.
            var battle = game.LoadStage(zone: 0, stage: seed % 3);
            Assert.Equal(BattleOutcome.Won, new BattleBot(game, seed).Play());
            // The wave index starts at zero: a stage of three waves must be won at index 2, which
            // shows that no wave was skipped.
            Assert.Equal(battle._stageInfor!.waveInfors.Count - 1, battle._waveCurrent);
            game.WaitUntil(() => game.FindAll<DialogWinLose>().Any(), 2);

            // Twelve seeds cover zones 19 down to 8.
            game.LoadStage(zone: 19 - seed);
            Assert.Equal(BattleOutcome.Lost, new BattleBot(game, seed) { IsCareless = true }.Play());
            game.WaitUntil(() => game.FindAll<DialogWinLose>().Any(), 2);
        }
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(30, 100)]
    [InlineData(60, 200)]
    public void Taps_and_casts_at_any_moment_neither_stall_a_battle_nor_unlock_the_board_out_of_turn(int framesPerSecond, int firstSeed)
    {
        const int battles = 8, revives = 2;
        for (var seed = firstSeed; seed < firstSeed + battles; seed++)
        {
            using var game = HeadlessGame.OnMap(new HeadlessOptions { Seed = seed, FramesPerSecond = framesPerSecond });
            var random = new Random(seed);
            var heroes = GameController.Instance.heroesDatabase.lsHeroes.Keys.ToArray();
            var battle = game.LoadStage(random.Next(20), random.Next(3), random.GetItems(heroes, random.Next(1, 6)));
            // The Meddler needs the loaded battle, because its constructor registers listeners on
            // it.
            var bot = new BattleBot(game, seed) { IsCareless = true, WhileWaiting = new Meddler(battle, random).Meddle };

            // Play stands before the count, so it also runs after the last revive: two defeats are
            // revived, and a third battle may end either way.
            for (var i = 0; bot.Play() == BattleOutcome.Lost && i < revives; i++)
            {
                game.WaitForPopup<DefeatBox>();
                Assert.False(battle.shapesManager.AcceptsInput);
                // Grants the price first, so that the paid revive can't fail for lack of gems.
                DataManager.AddGem(DefeatBox.GemReplay);
                game.Tap("lb_revive_gems");
            }
        }
    }

    /// <summary>A second player, who pokes at everything while the first one waits, and who watches the turn change hands.</summary>
    private sealed class Meddler
    {
        private readonly MainBattleController battle;
        private readonly Random random;
        /// <summary>
        /// True from NEXT_TURN until ENEMY_COMPLETE_TURN. The listeners set it and Meddle reads it.
        /// </summary>
        private bool isEnemyTurn;

        public Meddler(MainBattleController battle, Random random)
        {
            (this.battle, this.random) = (battle, random);
            battle.RegisterListener(EventID.NEXT_TURN, _ =>
            {
                // Fails when a second NEXT_TURN arrives before the enemies have completed theirs.
                Assert.False(isEnemyTurn);
                // A decided battle has no enemy turn to wait for, so the flag stays down.
                isEnemyTurn = battle.Outcome == BattleOutcome.Undecided;
            });
            battle.RegisterListener(EventID.ENEMY_COMPLETE_TURN, _ => isEnemyTurn = false);
        }

        private Vector2 AnyCell => ShapesManager.PositionOf(random.Next(Constants.Rows), random.Next(Constants.Columns));

        public void Meddle()
        {
            if (battle.shapesManager.AcceptsInput)
            {
                // An open board implies that it is the player's turn, no wave is arriving and
                // nothing is decided yet.
                Assert.False(isEnemyTurn || battle.IsWaveComing || battle.Outcome != BattleOutcome.Undecided);
                Assert.Empty(BruteForce.Runs(BruteForce.Read(battle.shapesManager.shapes)));

                // A dead board is dealt anew only when it is left alone.
                if (BoardMove.AllOn(battle.shapesManager.shapes).Count == 0)
                    return;
            }
            // Scaling by the frame time gives about four strokes a second at any frame rate, if
            // called once a frame: at 20 frames the chance is 0.2. Waiting for an idle device
            // keeps strokes from piling up.
            if (!Input.Device.IsIdle || random.NextDouble() > 4 * Time.Delta)
                return;

            var hero = battle.lsHeroPlayer[random.Next(battle.lsHeroPlayer.Count)];
            var cell = AnyCell;
            // Of eight equal draws, one goes to a hero, one to an enemy, three tap a cell and
            // three swipe. A 1 with no enemy present falls through to the cell tap.
            switch (random.Next(8))
            {
                case 0:
                    Stroke(hero.Charged().Node.Position);
                    break;
                case 1 when battle.lsEnemyCurrent is [.., var enemy]:
                    // Caps health without ever raising it: 500 becomes 30, 12 stays 12.
                    enemy.currentHP = Math.Min(enemy.currentHP, 30);
                    Stroke(enemy.Charged().Node.Position);
                    break;
                case < 5:
                    Stroke(cell);
                    break;
                default:
                    // Each axis gets -1, 0 or 1, so the swipe may run diagonally, leave the board
                    // or, at 0 and 0, be a mere tap.
                    Stroke(cell, cell + ShapesManager.CandySize * new Vector2(random.Next(-1, 2), random.Next(-1, 2)));
                    break;
            }
        }

        private static void Stroke(Vector2 from, Vector2? to = null)
        {
            Input.Device.Move(from);
            Input.Device.Press();
            Input.Device.Move(to ?? from);
            Input.Device.Release();
        }
    }
}
