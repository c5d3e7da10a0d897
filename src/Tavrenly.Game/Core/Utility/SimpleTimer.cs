namespace Tavrenly.Game.Core;

public static class SimpleTimer
{
    public enum CountStatus
    {
        Begin,
        Counting,
        Finished,
    }

    /// <summary>Puts a new countdown in the place of one that may be running. It is not fooled by daylight saving.</summary>
    public static void Restart(ref TimerCountDown? countDown, TimeSpan timeGap, Action<TimeSpan> step, Action finish)
    {
        countDown?.Stop();
        countDown = new TimerCountDown(() => Time.UtcNow, timeGap, step, finish);
        countDown.Start();
    }

    /// <summary>
    /// Reports the time left once a real second, until it runs out, is stopped or the scene ends. It measures against
    /// the clock at every tick, so a late tick or a changed clock still shows the truth.
    /// </summary>
    public sealed class TimerCountDown(Func<DateTime> now, TimeSpan timeGap, Action<TimeSpan>? step, Action? finish) : IDisposable
    {
        private const float TickSeconds = 1;

        private TimerJob? ticking;
        private DateTime begin;

        /// <summary>Counts down what is left of a span that began at <paramref name="startTime"/>.</summary>
        public TimerCountDown(Func<DateTime> now, TimeSpan timeGap, DateTime startTime, Action<TimeSpan>? step, Action? finish)
            : this(now, timeGap - (now() - startTime), step, finish)
        {
        }

        public CountStatus Status { get; private set; }

        public void Start()
        {
            Stop();
            Status = CountStatus.Counting;
            begin = now();
            ticking = World.Current.SceneRoot.EveryRealtime(TickSeconds, () => Report(timeGap - (now() - begin)));
            Report(timeGap);
        }

        public void Stop() => ticking?.Stop();

        public void Dispose() => Stop();

        private void Report(TimeSpan remaining)
        {
            if (remaining >= TimeSpan.Zero)
            {
                step?.Invoke(remaining);
                return;
            }

            Stop();
            Status = CountStatus.Finished;
            finish?.Invoke();
        }
    }
}
