/*
 * Checks that pooled objects are reused cleanly and not handed to two users. Spawn takes a free
 * object of the template or builds one, and Despawn or a finished effect gives it back.
 */
namespace Tavrenly.Engine.Tests;

public class PoolTests
{
    private static readonly Template<Node> Tile = new(() => new Node().Scaled(2));

    [Fact]
    public void An_object_despawned_twice_is_handed_out_once_and_as_good_as_new()
    {
        using var game = new TestWorld();
        var tile = Pool.Spawn(Tile).Scaled(5).Faded(0);
        tile.MoveTo(new Vector2(9, 9), 1);
        Pool.Despawn(tile);
        Pool.Despawn(tile);

        // Had the second Despawn stored the tile again, the next two spawns would both return it.
        Assert.Same(tile, Pool.Spawn(Tile, position: Vector2.One));
        Assert.NotSame(tile, Pool.Spawn(Tile));
        // Runs for the full length of the old move, so a tween that survived the despawn would
        // show in the position.
        game.Run(1);
        Assert.Equal((Vector2.One, new Vector2(2), 1f), (tile.Position, tile.LocalScale, tile.Alpha));
    }

    [Fact]
    public void A_delayed_despawn_outlasts_a_hidden_parent_but_spares_the_next_user()
    {
        using var game = new TestWorld();
        var (hidden, reused) = (Pool.Spawn(Tile, game.Canvas), Pool.Spawn(Tile));
        Pool.DespawnAfter(hidden, 1);
        Pool.DespawnAfter(reused, 1);
        game.Canvas.SetActive(false);
        game.Canvas.SetActive(true);
        Pool.Despawn(reused);
        // Takes the tile just given back, so the timer set for its earlier use must no longer
        // apply to it.
        Pool.Spawn(Tile);

        game.Run(2);

        Assert.Equal((false, true), (hidden.ActiveSelf, reused.ActiveSelf));
    }

    [Fact]
    public void A_finished_effect_goes_back_and_ends_with_its_scene()
    {
        using var game = new TestWorld();
        var burst = EffectTemplate.Get("burst");
        var first = Pool.Spawn(burst);
        game.Run(0.6);
        Assert.Same(first, Pool.Spawn(burst));

        game.Run(0.6);
        Scenes.Register("Next", () => new Node());
        Scenes.Load("Next");
        game.Step();
        // The effect had gone back to the pool before its scene ended, so the pool must not hand
        // out the destroyed one.
        Assert.True(Pool.Spawn(burst).IsLive);
    }
}
