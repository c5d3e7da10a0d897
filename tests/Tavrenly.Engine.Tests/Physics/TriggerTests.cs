/*
 * Checks that a moving trigger reports the colliders along its whole path, not just those it
 * overlaps at the end of a frame. The same second is played at three frame rates, and the slowest
 * covers the entire move in a single step.
 */
namespace Tavrenly.Engine.Tests;

public class TriggerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(240)]
    public void A_fast_mover_meets_each_collider_on_its_path_once_and_in_order(int framesPerSecond)
    {
        using var game = new TestWorld();
        // "far" is created before "near", so the expected order can come from the path alone.
        // "aside" is out of reach at x = 1, and "beyond" lies past the end of the move at 10.
        foreach (var (name, x, y) in new[] { ("far", 0f, 8f), ("aside", 1, 5), ("near", 0.2f, 3), ("beyond", 0, 11) })
            Scenes.Add(new Collider(new Vector2(0.5f, 0.01f)) { Layer = SortingLayer.Enemy }.At(x, y).Named(name));
        Scenes.Add(new Collider(Vector2.One).At(0, 5).Named("other layer"));
        var troop = Scenes.Add(new Trigger(new Vector2(0.1f), SortingLayer.Enemy));
        var met = new List<string>();
        troop.Entered += collider => met.Add(collider.Node.Name);

        troop.MoveTo(new Vector2(0, 10), 0.3f);
        for (var frame = 0; frame < framesPerSecond; frame++)
            game.World.Step(1.0 / framesPerSecond);

        Assert.Equal(["near", "far"], met);
    }
}
