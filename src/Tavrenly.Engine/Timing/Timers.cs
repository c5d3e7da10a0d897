/*
 * Lets a scene object start timers that it owns. Each TimerJob adds itself to the world's Timers
 * list; the Realtime forms ignore Time.Scale, and the Every forms repeat until stopped or the
 * owner is destroyed.
 */
namespace Tavrenly.Engine;

public static class Timers
{
    extension(ISceneObject owner)
    {
        public TimerJob After(float seconds, Action action) => new(owner, seconds, action, repeats: false, unscaled: false);

        public TimerJob AfterRealtime(float seconds, Action action) => new(owner, seconds, action, repeats: false, unscaled: true);

        public TimerJob Every(float seconds, Action action) => new(owner, seconds, action, repeats: true, unscaled: false);

        public TimerJob EveryRealtime(float seconds, Action action) => new(owner, seconds, action, repeats: true, unscaled: true);
    }
}
