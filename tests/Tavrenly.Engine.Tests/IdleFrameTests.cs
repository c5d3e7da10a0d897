/*
 * Guards the frame loop against garbage. It fills a screen with scrolling rows, a greyed clip, an
 * effect, a looped tween, a timer, a routine and a ticking clock, then asserts that 60 frames of
 * stepping and drawing allocate no managed memory. Both happen on the test's own thread, which is
 * the one that the allocation counter measures.
 */
using SkiaSharp;

namespace Tavrenly.Engine.Tests;

public class IdleFrameTests
{
    [Fact]
    public void A_lively_screen_that_nobody_touches_allocates_nothing()
    {
        using var game = new TestWorld();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        Screen.Resize(90, 160);
        var rows = Enumerable.Range(0, 20).Select(row => new Button().Sized(300, 80).With(
            new Image("frame").Filling(),
            new Label($"Row <color=red>{row}</color>", new TextStyle(30) { Outline = 0.2f })));
        game.Show(new ScrollView(new Lineup(Axis.Vertical).With(rows)).Sized(300, 400));
        game.Show(new Clip(12).Sized(90, 90).With(new Fill(Color.White, 8).Filling())).Node.IsGrey = true;
        game.Show(new Line(Color.White, 3)).SetPoints(Vector2.Zero, new Vector2(50));
        game.Show(EffectTemplate.Get("stream@fire").Create());
        var flag = game.Show(new Image("flag") { Color = new Color(1, 0, 0) }.Sized(80, 80).Having(new Trigger(Vector2.One, SortingLayer.Enemy)));
        flag.LocalMoveY(50, 0.3f).Looped(yoyo: true);
        flag.Every(0.1f, () => { });
        flag.StartRoutine(Idle());
        var clock = game.Show(new Label("", new TextStyle(30) { Outline = 0.2f }));
        var seconds = 700;
        game.PointAt(0, 100);
        void Play()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // The time changes with each frame, so the measurement covers a label whose text
                // is replaced and not just standing text.
                clock.ShowTime(TimeSpan.FromSeconds(--seconds), @"mm\:ss");
                game.Step();
                renderer.Draw(surface.Canvas);
            }
        }

        // A warm-up round: whatever is allocated on first use, such as caches and grown buffers,
        // must be in place before the count begins.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two rounds of 60 frames take the clock from 700 to 580 seconds, which is 9:40 and proves
        // that it really ran.
        Assert.Equal("09:40", clock.Text);

        static IEnumerator<Wait> Idle()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }
}
