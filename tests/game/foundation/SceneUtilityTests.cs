/*
 * Checks scene changes, timers, routines, single-instance components and painted materials. Each
 * test starts its own run, puts components on fresh scene objects and steps frames or seconds,
 * because removals and loads take effect as the run advances.
 */
namespace Tallgrass.Tests;

/// <summary>Scene loading and the small components that scenes are put together with.</summary>
public sealed class SceneUtilityTests
{
    [Fact]
    public void A_load_passes_through_the_preloader_and_values_come_along()
    {
        List<string> entered = [];
        // Every scene gets a loader, the waiting one included, since entering a scene is recorded
        // here and the loader there has to carry on to the target.
        SceneDefinition WithLoader(string name) => new(name, () =>
        {
            entered.Add(name);
            new SceneObject("Loader").Add<SceneLoader>();
        });
        using var run =
            new TestRun(settings => settings with { Scenes = [WithLoader("menu"), WithLoader("hunt"), WithLoader("wait")] });

        SceneTransaction.Instance.Put("count", 3);
        // Index 1 is hunt, yet wait is entered on the way.
        Scene.Require<SceneLoader>().LoadSceneBehaviour(1);
        run.Frames(10);

        Assert.Equal(["menu", "wait", "hunt"], entered);
        // The value was put in as an int, so asking for a float under the same key gives the
        // default, -1.
        Assert.Equal((3, -1f), (SceneTransaction.Instance.GetInt("count", 0), SceneTransaction.Instance.GetFloat("count", -1)));
    }

    [Fact]
    public void Timers_start_over_with_each_enabling()
    {
        using var run = new TestRun();
        int finished = 0;
        var blinker = new SceneObject("Blinker");
        blinker.Add(new TimedEvents { duration = 2, onFinish = { () => finished++ } });
        var disabler = blinker.Add(new TimedObjectDisabler { time = 1 });
        // The object is switched off after 1 second, before the 2-second timer can finish, and the
        // time spent inactive does not count.
        run.Seconds(3);
        Assert.Equal((false, 0), (blinker.IsActive, finished));

        disabler.time = 2.5f;
        blinker.Activate();
        // If the disabler had kept its first second, it would have acted 1.5 seconds after this
        // enabling. Being active at 2.2 shows it began again, and 2.7 is past its new limit.
        run.Seconds(2.2f);
        Assert.Equal((true, 1), (blinker.IsActive, finished));
        run.Seconds(0.5f);
        Assert.False(blinker.IsActive);
    }

    [Fact]
    public void A_routine_host_survives_being_switched_off_but_can_be_destroyed()
    {
        using var run = new TestRun();
        var host = new SceneObject("Host").Add<RoutineHost>();
        // Three frame waits fit easily into the five frames run below, so the routine finishes if
        // switching the host off did not stop it.
        var routine = host.StartRoutine(Enumerable.Repeat(Wait.Frame, 3).GetEnumerator());

        host.Object.Deactivate();
        host.Enabled = false;
        run.Frames(5);
        Assert.True(host.IsLive && routine.IsFinished);

        // A negative lifetime has already run out, so the object goes with the next frame.
        host.Object.Add(new ObjectLifetime { LifeTime = -1 });
        run.Frames(1);
        Assert.False(host.IsAlive());
    }

    [Fact]
    public void A_second_hub_removes_itself_while_a_singleton_answers_for_the_last_one_until_any_is_destroyed()
    {
        using var run = new TestRun();
        var hub = new SceneObject("Hub").Add<GlobalEvents>();
        var extra = new SceneObject("Extra hub").Add<GlobalEvents>();
        var (older, newer) = (new SceneObject("Older").Add<Single>(), new SceneObject("Newer").Add<Single>());
        run.Frames(1);
        // The hub keeps the first instance and the later one destroys itself, while the singleton
        // keeps both and answers with the newer.
        Assert.Equal((hub, false, newer), (GlobalEvents.Instance, extra.IsAlive(), Single.Instance));

        // Destroying the older one clears the shared instance even though it pointed to the newer,
        // which lives on.
        older.Object.Destroy();
        run.Frames(1);
        Assert.Equal((hub, null, true), (GlobalEvents.Instance, Single.Instance, newer.IsAlive()));
    }

    [Fact]
    public void A_paint_changes_one_material_of_one_renderer()
    {
        using var run = new TestRun();
        Material[] shared = [new(), new()];
        var paint = Texture.Paint("paint", 1, 1, _ => Color.Grey);
        var renderer = new SceneObject("Stock").Add(new MeshRenderer { sharedMaterials = shared });

        renderer.Object.Add(new SkinnableRenderer { materialIndex = 1 }).skinnedTexture = paint;

        // The first two values are the renderer's materials and the last two the originals. The
        // paint must sit on a copy in slot 1, so that other users of the shared material keep
        // their look.
        Assert.Equal([null, paint, null, null], renderer.sharedMaterials.Concat(shared).Select(material => material.Texture));
    }

    private sealed class Single : SingletoneBehaviour<Single>;
}
