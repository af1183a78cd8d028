/*
 * Checks when components wake, start, are disabled and are destroyed, and how scene loads,
 * templates, copies, routines and transforms behave. The constructor gives each test a run of its
 * own with two scenes, and Dispose ends it. Probes made through Probed write their hooks into one
 * shared list, so the order of entries can be compared across objects.
 */
using System.Runtime.CompilerServices;

namespace Tallgrass.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly TestRun run;

    public LifecycleTests() => run = new(settings => settings with
    {
        Scenes = [new("Empty", () => { }), new("Two", () => _ = (Probed("late"), Probed("early", order: -1)))],
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_old_scene_is_gone_before_the_new_one_wakes_in_order_and_then_starts()
    {
        // The probe named kept must survive the load and leave no entry below. The first frame
        // gets the start hooks over with, and Clear then drops them.
        Probed("kept").Object.OutlivesScenes = true;
        var old = Probed("old");
        run.Frames(1);
        calls.Clear();

        // Load only asks for the change: old is still alive after it, and the next frame does the
        // whole exchange.
        Scene.Load(1);
        Assert.True(old.IsAlive());
        run.Frames(1);

        Assert.Equal(
            ["old disable", "old destroy", "early create", "early enable", "late create", "late enable", "early start",
                "late start"],
            calls);
        // Waking followed Order, -1 before 0, but FindAll lists by time of making, so late comes
        // before early here.
        Assert.Equal(["kept", "late", "early"], Scene.FindAll<Probe>().Select(probe => probe.Name));
    }

    [Fact]
    public void A_scene_that_was_left_is_let_go_of_though_its_seldom_hooks_never_ran()
    {
        // Only a weak reference is held, so the watcher can be collected unless the engine still
        // lists it for a hook such as OnFocus, which was never raised.
        var left = Watch();
        Scene.Load(1);
        run.Frames(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(left.TryGetTarget(out _));
    }

    [Fact]
    public void What_a_template_makes_wakes_in_its_place_and_is_destroyed_at_the_end_of_the_frame()
    {
        var parent = new SceneObject("parent") { Transform = { Position = new(5, 0, 0), Angles = new(0, 90, 0) } };
        Vector3 wokeAt = default;
        var template = new Template("made", root =>
            root.Add(new Probe { enabling = { probe => wokeAt = probe.Transform.Position } }));

        // Create takes a world position: under a parent that is moved and turned, the probe must
        // already stand at (1, 2, 3) when OnEnable runs. The tolerance allows for rounding in the
        // parent's space.
        var made = template.Create(new(1, 2, 3), Quaternion.Identity, parent.Transform);
        made.Destroy();

        Assert.True(wokeAt.DistanceTo(new(1, 2, 3)) < 1e-4f);
        Assert.True(made.IsAlive());
        run.Frames(1);
        Assert.False(made.IsAlive());
        Assert.Empty(parent.Transform.Children);
    }

    [Fact]
    public void An_object_may_deactivate_itself_while_being_enabled_and_is_then_not_found()
    {
        // OnEnable writes its entry before raising enabling, so disable follows enable in the
        // list. Two frames then pass without a start entry, because the object is inactive by that
        // time.
        new SceneObject("shy").Add(new Probe { calls = calls, enabling = { probe => probe.Object.Deactivate() } });
        run.Frames(2);

        Assert.Equal(["shy create", "shy enable", "shy disable"], calls);
        Assert.Null(Scene.Find<Probe>());
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_object_and_the_others_go_on()
    {
        Declaration.Build(() =>
        {
            new SceneObject("faulty").Add(new Probe { enabling = { _ => throw new InvalidOperationException() } });
            Probed("sound");
        });

        Assert.StartsWith("faulty", Assert.Single(run.TakeErrors()));
        Assert.Contains("sound enable", calls);
    }

    [Fact]
    public void A_copy_keeps_bound_listeners_drops_added_ones_and_refers_to_its_own_children()
    {
        var original = new SceneObject("original").Add<Probe>();
        original.partner = original.Object.Child("child");
        original.rung.Bind(original.partner.Deactivate);
        original.rung.AddListener(() => calls.Add("added"));

        var copy = ObjectCopy.Of(original.Object, null).Require<Probe>();
        // Raising the copy's event must switch off the copy's child and leave the original's on,
        // which shows that the bound target was moved over to the copy along with partner.
        copy.rung.Raise();

        Assert.Same(copy.Transform, copy.partner?.Transform.Parent);
        Assert.Equal((true, false), (original.partner.IsActive, copy.partner?.IsActive));
        Assert.Empty(calls);
    }

    [Fact]
    public void A_stopped_routine_resumes_at_once_and_a_stop_from_inside_stands()
    {
        var probe = Probed("host");
        int passes = 0;
        Routine? routine = null;
        // The body runs to its first yield inside StartRoutine, so passes is 1 before any frame.
        routine = probe.StartRoutine(Count());

        probe.StopRoutines();
        run.Seconds(3);
        Assert.Equal(1, passes);

        probe.StartRoutine(routine);
        Assert.Equal(2, passes);
        run.Seconds(5);
        Assert.Equal(3, passes);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                if (++passes == 3)
                {
                    // On the third pass the routine stops its owner's routines and asks for itself
                    // again while still running. That restart has no effect, so passes stays at 3
                    // for the remaining seconds.
                    probe.StopRoutines();
                    probe.StartRoutine(routine!);
                }
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_pause_holds_timed_waits_only_and_deactivating_ends_them()
    {
        var probe = Probed("host");
        var timed = probe.StartRoutine(Once(Wait.Seconds(0.1f)));
        // ToList starts both routines now. Left lazy, the query would start them only inside
        // Assert.All, after the frames have run.
        var untimed = new[] { Wait.Frame, Wait.EndOfFrame }.Select(wait => probe.StartRoutine(Once(wait))).ToList();
        probe.Enabled = false;

        Time.Scale = 0;
        run.Seconds(1);
        Assert.All(untimed, routine => Assert.True(routine.IsFinished));
        Assert.True(timed.IsRunning);

        probe.Object.Deactivate();
        Assert.False(timed.IsRunning);

        static IEnumerator<Wait> Once(Wait wait)
        {
            yield return wait;
        }
    }

    [Fact]
    public void Space_is_left_handed_and_degenerate_poses_stay_finite()
    {
        Assert.True((Quaternion.Euler(0, 90, 0) * Vector3.Forward).DistanceTo(Vector3.Right) < 1e-5f);
        Assert.True((Quaternion.Euler(90, 0, 0) * Vector3.Forward).DistanceTo(Vector3.Down) < 1e-5f);
        Assert.True(Quaternion.Euler(20, 250, 35).Angles.DistanceTo(new(20, 250, 35)) < 1e-2f);

        var flat = new SceneObject("flat") { Transform = { LocalScale = new(1, 1, 0), Forward = Vector3.Zero } };
        var child = flat.Child("child").Transform;
        // A Z scale of 0 has no inverse, so the 3 cannot be kept: it reads back as 0, not as
        // infinity or NaN.
        child.Position = new(1, 2, 3);
        Assert.Equal(new(1, 2, 0), child.Position);
    }

    /// <summary>Made in a method of its own, so that no local keeps it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Watcher> Watch()
    {
        var watcher = new SceneObject("watcher").Add<Watcher>();
        return new(watcher);
    }

    private Probe Probed(string name, int order = 0) => new SceneObject(name).Add(new Probe { calls = calls, order = order });

    /// <summary>Listens for a change of focus, which this test never makes.</summary>
    private sealed class Watcher : Component
    {
        protected internal override void OnFocus(bool focused) { }
    }

    private sealed class Probe : Component
    {
        public readonly SceneEvent<Probe> enabling = new();
        public readonly SceneEvent rung = new();
        /// <summary>
        /// Starts as a list of the probe's own; Probed replaces it with the test's shared one.
        /// </summary>
        public List<string> calls = [];
        public SceneObject? partner;
        public int order;

        protected internal override int Order => order;

        protected override void OnCreate() => calls.Add($"{Name} create");

        protected override void OnEnable()
        {
            calls.Add($"{Name} enable");
            enabling.Raise(this);
        }

        protected internal override void OnStart() => calls.Add($"{Name} start");

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }
}
