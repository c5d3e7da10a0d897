/*
 * Pins down the order in which a component's hooks run, and what happens when they hide, detach or
 * throw. The tests share the nested Probe, which lists its hooks as they are called and can run an
 * extra action while being disabled. SetActive calls hooks at once, whereas Start, the updates and
 * destruction wait for a Step.
 */
namespace Tavrenly.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var game = new TestWorld();
        var probe = Scenes.Add(new Probe().Hidden());
        // A component added hidden hears nothing, not even Awake, until it is first activated.
        Assert.Empty(probe.Heard);

        probe.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], probe.Heard);

        game.Step();
        probe.SetActive(false);
        game.Step();
        probe.SetActive(true);
        probe.Node.Destroy();
        game.Step(2);
        // The second activation repeats OnEnable but not Awake or Start. Destroy is called before
        // the last steps, yet one more Update and LateUpdate come before OnDisable and OnDestroy.
        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "Update", "LateUpdate", "OnDisable", "OnDestroy"],
            probe.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_child_that_its_closing_parent_hides_or_drops_is_still_disabled(bool hides)
    {
        using var game = new TestWorld();
        var child = new Probe();
        // The callback changes the child while the parent is still passing on its own
        // deactivation, which could make the child miss its OnDisable or hear it twice.
        var parent = Scenes.Add(new Probe { Disabled = hides ? () => child.SetActive(false) : () => child.Node.SetParent(null) }.With(child));
        child.Heard.Clear();

        parent.SetActive(false);
        game.Step();

        Assert.Equal(["OnDisable"], child.Heard);
    }

    [Fact]
    public void An_exception_in_a_hook_routine_or_timer_is_logged_and_the_frame_goes_on()
    {
        using var game = new TestWorld();
        var broken = Scenes.Add(new Probe { Disabled = () => throw new InvalidOperationException() });
        var sound = Scenes.Add(new Probe());
        broken.After(0, () => throw new InvalidOperationException());
        broken.StartRoutine(Fail());
        // Destruction waits for the end of the frame, so the timer and the routine still get their
        // turn to throw before OnDisable does; that makes the three faults.
        broken.Node.Destroy();

        game.Step();

        Assert.Contains("LateUpdate", sound.Heard);
        Assert.Equal(3, game.Log.Faults.Count);
        game.Log.Faults.Clear();

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException();
        }
    }

    private sealed class Probe : Component
    {
        public List<string> Heard { get; } = [];

        public Action? Disabled { get; init; }

        protected override void Awake() => Heard.Add(nameof(Awake));

        protected override void OnEnable() => Heard.Add(nameof(OnEnable));

        protected override void Start() => Heard.Add(nameof(Start));

        protected override void Update() => Heard.Add(nameof(Update));

        protected override void LateUpdate() => Heard.Add(nameof(LateUpdate));

        protected override void OnDestroy() => Heard.Add(nameof(OnDestroy));

        protected override void OnDisable()
        {
            // Recorded before the callback runs, so the hook is listed even if the callback
            // throws.
            Heard.Add(nameof(OnDisable));
            Disabled?.Invoke();
        }
    }
}
