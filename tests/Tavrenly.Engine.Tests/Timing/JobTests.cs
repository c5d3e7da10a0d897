/*
 * Pins down when routines, timers and tweens run and what ends them. Each test starts jobs on a
 * node of a TestWorld, steps frames by hand and compares frame numbers, running flags or tick
 * counts. Time is static, so the routine and the timers read the clock of the world that the test
 * steps.
 */
namespace Tavrenly.Engine.Tests;

public class JobTests
{
    [Fact]
    public void A_routine_starts_at_once_and_each_wait_ends_on_its_frame()
    {
        using var game = new TestWorld();
        var owner = game.Show(new Clip());
        var frames = new List<long>();
        owner.StartRoutine(Steps());

        game.Run(2);

        // Half a second is 30 frames, so 1 leads to 31; the condition holds at 40; the timer of
        // 0.1 seconds adds 6, which gives 46.
        Assert.Equal([0, 1, 31, 40, 46], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(Time.Frame);
            yield return Wait.NextFrame;
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Time.Frame);
            yield return Wait.Until(() => Time.Frame >= 40);
            frames.Add(Time.Frame);
            yield return Wait.For(owner.After(0.1f, () => { }));
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_and_only_destruction_ends_timers_and_tweens()
    {
        using var game = new TestWorld();
        var owner = game.Show(new Clip());
        Job[] jobs = [owner.StartRoutine(Endless()), owner.Every(1, () => { }), owner.FadeTo(0, 1).Looped()];

        // Switching off and on again shows that the routine does not resume, while the timer and
        // the looped tween outlast it.
        game.Canvas.SetActive(false);
        game.Canvas.SetActive(true);
        game.Step();
        Assert.Equal([false, true, true], jobs.Select(job => job.IsRunning));

        game.Canvas.Destroy();
        game.Step();
        Assert.DoesNotContain(jobs, job => job.IsRunning);

        static IEnumerator<Wait> Endless()
        {
            yield return Wait.Until(() => false);
        }
    }

    [Fact]
    public void Timers_follow_the_time_scale_unless_real_and_do_not_make_up_for_a_long_frame()
    {
        using var game = new TestWorld();
        var (scaled, real) = (0, 0);
        game.Canvas.Every(1, () => scaled++);
        game.Canvas.EveryRealtime(1, () => real++);

        Time.Scale = 0.5f;
        game.Run(10);
        Assert.Equal((5, 10), (scaled, real));

        // One frame of 60 seconds holds 30 scaled seconds, yet each timer gains a single tick. The
        // ten short frames after it, a sixth of a second, would reveal ticks still owed.
        game.World.Step(60);
        game.Step(10);
        Assert.Equal((6, 11), (scaled, real));
    }
}
