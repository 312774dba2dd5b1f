/*
 * Drives nodes through launch, activation, frames and destruction in a sandbox and compares the
 * order in which component hooks run. Each hook of a Probe adds a line to one static list, which
 * the tests compare whole or in part. Take swaps that list for an empty one, so a test calls it to
 * drop the lines of its setup before the part it checks. Time moves only when a test calls Step or
 * RunFor, so lines noted before the first step come from the calls themselves.
 */
namespace Brackenrow.Tests;

public class LifecycleTests
{
    [Fact]
    public void A_launch_builds_then_runs_the_hook_then_wakes_all_then_starts_all() => Sandbox.Run(_ =>
    {
        Runtime.Launch("Test", () =>
        {
            // Built first but expected last: LaunchOrder 1 puts it behind the probes of order 0,
            // which keep the order they were built in.
            new Node("late").Add(new Probe { Order = 1 });
            new Node("early").Add(new Probe());
            new Node("inactive") { Active = false }.Add(new Probe());
            new Node("disabled").Add(new Probe { Enabled = false });
        }, startHook: () => Probe.Calls.Add($"hook sees {Stage.FindAll<Probe>().Count}"));

        // The hook counts 3 because the inactive node is left out while the disabled probe is in.
        // That probe wakes but is neither enabled nor started. Wake and enable run as a pair for
        // each probe, and the starts follow in a pass of their own.
        Assert.Equal(
            ["hook sees 3", "early wake", "early enable", "disabled wake", "late wake", "late enable", "early start", "late start"],
            Probe.Calls);
    });

    [Fact]
    public void A_window_hidden_by_an_earlier_start_still_starts_but_one_hidden_while_waking_waits() => Sandbox.Run(sandbox =>
    {
        Node shy = null!;
        Runtime.Launch("Test", () =>
        {
            var window = new Node("window");
            window.Add(new Probe { Starting = () => window.Active = false });
            new Node("content", window).Add(new Probe());
            shy = new Node("shy");
            shy.Add(new Probe { Waking = () => shy.Active = false });
        });
        sandbox.Step();

        Assert.Contains("content start", Probe.Calls);
        // Take also empties the list, so the comparison after the next step sees new lines only.
        Assert.Equal(["shy wake"], Probe.Take().Where(call => call.StartsWith("shy")));

        shy.Active = true;
        sandbox.Step();
        Assert.Equal(["shy enable", "shy start", "shy frame"], Probe.Calls);
    });

    [Fact]
    public void A_template_wakes_whole_inside_the_call_and_starts_before_its_first_frame() => Sandbox.Run(sandbox =>
    {
        var parent = new Node("parent");
        new Template(() =>
        {
            var root = new Node("root");
            // Children[0] exists only once the factory has gone on past this line, so a wake
            // during Add would fail here. The path noted also needs the parent to be attached
            // already.
            root.Add(new Probe { Waking = () => Probe.Calls.Add(root.Children[0].Path) });
            _ = new Node("child", root);
            return root;
        }).Instantiate(parent);

        Assert.Equal(["root wake", "parent/root/child", "root enable"], Probe.Take());
        sandbox.Step();
        Assert.Equal(["root start", "root frame"], Probe.Calls);
    });

    [Fact]
    public void Hiding_stops_frames_and_kills_routines_but_spares_timers() => Sandbox.Run(sandbox =>
    {
        var parent = new Node("parent");
        var probe = new Node("child", parent).Add(new Probe());
        var (resumed, ticks) = (0, 0);
        // The increment runs on resuming, not on the first run up to the yield, so the two steps
        // before the hiding give 2, and a routine that survived would give more.
        IEnumerable<Wait> Count()
        {
            for (; ; resumed++)
                yield return Wait.Frame;
        }

        probe.StartRoutine(Count());
        probe.Every(0.5f, () => ticks++);
        sandbox.Step(2);
        Probe.Take();

        parent.Active = false;
        sandbox.RunFor(1);
        Assert.Equal(["child disable"], Probe.Take());
        Assert.True(probe.Node is { Active: true, ActiveInHierarchy: false });

        parent.Active = true;
        sandbox.Step(2);
        // The ticks fell at 0.5 and 1 second, nearly all of that time while hidden.
        Assert.Equal((2, 2), (resumed, ticks));
    });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_step_and_reaches_what_woke() => Sandbox.Run(sandbox =>
    {
        var root = new Node("root");
        var hidden = new Node("hidden", root).Add(new Probe());
        // The probe woke before this, so it still gets its destroy line, but no second disable.
        // The probe on "never" was inactive from the start and gets neither.
        hidden.Node.Active = false;
        new Node("never", root) { Active = false }.Add(new Probe());
        root.Add(new Probe()).After(1, () => Probe.Calls.Add("timer"));
        sandbox.Step();
        Probe.Take();

        root.Destroy();
        root.Destroy();
        Assert.True(root.Exists());
        sandbox.RunFor(2);

        Assert.Equal(["root frame", "root disable", "root destroy", "hidden destroy"], Probe.Calls);
        Assert.False(root.Exists() || hidden.Exists());
        Assert.Empty(Stage.Roots);
    });

    [Fact]
    public void An_exception_ends_only_its_own_callback() => Sandbox.Run(sandbox =>
    {
        sandbox.ExpectError("broken");
        new Node("first").Add(new Probe { Starting = () => throw new InvalidOperationException("broken") });
        new Node("second").Add(new Probe());
        sandbox.Step();

        Assert.Equal(["first start", "second start", "first frame", "second frame"], Probe.Calls[^4..]);
    });

    [Fact]
    public void At_time_scale_zero_only_frames_and_unscaled_waits_go_on() => Sandbox.Run(sandbox =>
    {
        var probe = new Node("probe").Add(new Probe());
        var done = new List<string>();
        IEnumerable<Wait> Note(string text, Wait wait)
        {
            yield return wait;
            done.Add(text);
        }

        GameTime.Scale = 0;
        probe.StartRoutine(Note("scaled", Wait.Seconds(1)));
        probe.StartRoutine(Note("unscaled", Wait.UnscaledSeconds(1)));
        // Declared ahead of its value because the callback cancels the alarm it belongs to, which
        // keeps "timer" to a single entry.
        Alarm alarm = null!;
        alarm = probe.Every(0.25f, () =>
        {
            done.Add("timer");
            alarm.Cancel();
        });
        sandbox.Step(60);
        Assert.Equal(["unscaled"], done);
        Assert.Equal(60, Probe.Calls.Count(call => call == "probe frame"));

        GameTime.Scale = 1;
        sandbox.Step(60);
        Assert.Equal(["unscaled", "timer", "scaled"], done);
    });

    private sealed class Probe : Component
    {
        public static List<string> Calls { get; private set; } = [];

        public int Order { get; init; }

        public Action? Waking { get; init; }

        public Action? Starting { get; init; }

        public override int LaunchOrder => Order;

        /// <summary>
        /// Hands out the old list and puts a new one in its place, so later hooks don't alter what
        /// the caller holds.
        /// </summary>
        public static List<string> Take()
        {
            var calls = Calls;
            Calls = [];
            return calls;
        }

        protected override void OnWake() => Note("wake", Waking);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start", Starting);

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Notes the line before running the action, so an action that throws still leaves its hook
        /// in the list, and whatever it adds comes after.
        /// </summary>
        private void Note(string hook, Action? then = null)
        {
            Calls.Add($"{Node.Name} {hook}");
            then?.Invoke();
        }
    }
}
