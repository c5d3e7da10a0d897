/*
 * Checks the timing of scene changes, both for a load that waits for permission and for one hidden
 * behind a fade. Scenes are registered as factories under a name, and Scenes.Active is empty until
 * one of them has been activated.
 */
namespace Tavrenly.Engine.Tests;

public class ScenesTests
{
    [Fact]
    public void A_held_back_load_waits_and_then_ends_all_but_what_is_kept()
    {
        using var game = new TestWorld();
        var ticks = new List<string>();
        Scenes.Register("Next", () => new Node());
        game.Canvas.After(1, () => ticks.Add("scene"));
        Scenes.Keep(new Node()).After(1, () => ticks.Add("kept"));

        var load = Scenes.LoadAsync("Next")!;
        game.Step(5);
        Assert.Equal((SceneLoad.ReadyProgress, ""), (load.Progress, Scenes.Active));

        load.AllowActivation = true;
        game.Run(2);
        Assert.Equal((true, "Next", true), (load.IsDone, Scenes.Active, game.Canvas.IsDestroyed));
        // The canvas goes with the old scene before its timer is due, while the kept node lives on
        // and its timer fires.
        Assert.Equal(["kept"], ticks);
    }

    [Fact]
    public void The_fade_takes_all_input_until_it_is_over_even_when_time_stands_still()
    {
        using var game = new TestWorld();
        var clicks = 0;
        game.Show(new Button { Action = () => clicks++ }.Filling());
        Scenes.Register("Next", () => new Node());
        Time.Scale = 0;

        Assert.True(SceneFade.To("Next", Color.Black, speed: 2));
        // A second fade is refused while one is running.
        Assert.False(SceneFade.To("Next", Color.Black, speed: 2));
        game.Tap(0, 0);
        Input.Device.Strike(Key.Back);
        game.Step();
        Assert.Equal((0, false, ""), (clicks, Input.BackReleased, Scenes.Active));

        // At speed 2 a fade to full black takes 1 / 2 = 0.5 seconds, of which the tap and the step
        // have used a little. Time.Scale is 0, so the fade must run on unscaled time.
        game.Run(0.47);
        Assert.Equal(("Next", "#000000"), (Scenes.Active, game.ColorAt(0, 0)));

        game.Run(0.6);
        Input.Device.Strike(Key.Back);
        game.Step();
        Assert.Equal((false, true), (SceneFade.IsRunning, Input.BackReleased));
    }
}
