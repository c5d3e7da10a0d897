/*
 * Checks tweens by running a test world for a set time and then reading a node's position or
 * rotation. No real time is waited for: the number of seconds given to Run decides how far a tween
 * has come.
 */
namespace Tavrenly.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// After a delay of 1 s the node goes from 10 to 110 in 1 s and back in another. Half way,
    /// easing out has covered 1 - 0.5 * 0.5 = 0.75 of the 100, which gives 85 both at 1.5 s and at
    /// 2.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.5, 10)]
    [InlineData(1.5, 85)]
    [InlineData(2.0, 110)]
    [InlineData(2.5, 85)]
    [InlineData(9.0, 10)]
    public void A_delayed_relative_yoyo_eases_out_from_where_the_node_is_when_it_begins(double seconds, float x)
    {
        using var game = new TestWorld();
        var node = Scenes.Add(new Node());
        node.LocalMoveX(100, 1).Relative().Delayed(1).Looped(2, yoyo: true);
        // Moved after the tween is made but within its delay: a start noted too early would bring
        // the node back to 0 at the end, not 10.
        node.At(10, 0);

        game.Run(seconds);

        Assert.Equal(x, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Completing_calls_back_once_while_killing_and_pausing_leave_the_value_alone()
    {
        using var game = new TestWorld();
        var (nodes, done) = (new[] { new Node(), new Node(), new Node() }, 0);
        var tweens = nodes.Select(node => node.RotateTo(60, 1).Eased(Ease.Linear).OnComplete(() => done++)).ToList();
        game.Run(0.5);

        tweens[0].Complete();
        tweens[0].Complete();
        tweens[1].Kill();
        tweens[2].Pause();
        game.Run(2);

        Assert.Equal([60, 30, 30], nodes.Select(node => MathF.Round(node.LocalRotation)));
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_tween_animation_rests_while_hidden_and_replays_from_its_first_pose()
    {
        using var game = new TestWorld();
        var animation = game.Show(new TweenAnimation(node => node.LocalMoveX(60, 1).Relative().Eased(Ease.Linear)));
        float XAfter(double seconds, Action action)
        {
            action();
            game.Run(seconds);
            return MathF.Round(animation.Node.LocalPosition.X);
        }

        game.Run(0.5);
        Assert.Equal(30, XAfter(1, () => animation.SetActive(false)));
        // The move is relative, so a replay that set out from the resting pose at 30 would end at
        // 90.
        Assert.Equal(60, XAfter(1, () => animation.SetActive(true)));
        Assert.Equal(15, XAfter(0.25, animation.Restart));
        Assert.Equal(0, XAfter(1, animation.PlayBackwards));
    }
}
