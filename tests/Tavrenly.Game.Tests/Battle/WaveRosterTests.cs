/*
 * Checks which enemies WaveRoster.Draw picks for a group and which first turns they get. Group
 * builds the input and NameOf turns an id into the name to expect. A headless game is kept open
 * for each test, since NameOf looks the enemies up in the running game's database.
 */
using Tavrenly.Game.Battle;
using Tavrenly.Tools;
using static Tavrenly.Tools.Staging;

namespace Tavrenly.Game.Tests;

public sealed class WaveRosterTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.OnMap();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, "0 1 1")]
    [InlineData(2, "0 1")]
    [InlineData(0, "")]
    public void A_leaders_group_calls_its_candidates_in_order_and_the_last_again(int count, string expected)
    {
        var group = Group(count, firstTurns: (1, 3)) with { isWaveMiniBoss = true };
        // Dropping empty entries lets "" stand for no enemies; otherwise int.Parse would throw on
        // it.
        var names = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => NameOf(int.Parse(id)));

        Assert.Equal(names, WaveRoster.Draw(group).Select(enemy => enemy.Infor.name));
    }

    [Fact]
    public void A_group_hands_out_each_first_turn_of_its_range_once_and_then_any_from_one_to_three()
    {
        for (var round = 0; round < 20; round++)
        {
            var firstTurns = WaveRoster.Draw(Group(3, firstTurns: (2, 3))).Select(enemy => enemy.Infor.firstTurn).ToList();

            // The range 2 to 3 holds two values for three enemies: the first two share them in
            // either order, and the third falls back to 1 to 3.
            Assert.Equal([2, 3], firstTurns.Take(2).Order());
            Assert.InRange(firstTurns[2], 1, 3);
        }
    }

    /// <summary>
    /// Equal minimum and maximum fix the size of the group, so only the first turns are left to
    /// chance.
    /// </summary>
    private static EnemyInforInWave Group(int count, (int Min, int Max) firstTurns) => new()
    {
        enemies = [Foe(0), Foe(1)],
        rangeNumEnemy = true,
        enemyMin = count,
        enemyMax = count,
        ATK = 10,
        DEF = 10,
        HP = 100,
        firstTurnMin = firstTurns.Min,
        firstTurnMax = firstTurns.Max,
        backTurn = 3,
    };

    private static string NameOf(int id) => GameController.Instance.enemiesDatabase.lsEnemies[id].enemyInfor.name;
}
