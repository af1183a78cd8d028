/*
 * Checks how clips pose a small tree of objects and how a StateAnimator moves between its states.
 * The tests use clips that slide one arm along X, so the arm's position tells how far a clip, a
 * fade or a state has come. Time passes only as the run is told to advance, or as a test calls the
 * player itself. xUnit makes a new instance for each case, so the run and the tree are not shared.
 */
namespace Tallgrass.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly SceneObject root = new("Root");
    private readonly Transform arm;

    /// <summary>
    /// The arm is two levels below the root that holds the player, so a clip has to find it by name
    /// further down than the direct children.
    /// </summary>
    public AnimationTests() => arm = root.Child("Shoulder").Child("Arm").Transform;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true, 1, 0.5f, true)]
    [InlineData(true, 0.5f, 0.75f, true)]
    [InlineData(false, 1, 1, false)]
    public void A_loop_comes_round_and_any_other_clip_holds_its_last_pose(bool loops, float speed, float x, bool playing)
    {
        var player = root.Add(new ClipPlayer { clips = [Slide("slide", 0, 1, loops)], defaultClip = "slide" });
        player.SetSpeed("slide", speed);

        // After 1.5 s a loop of one second is halfway through its second round, at 0.5; at half
        // speed it has come to 0.75. The clip that doesn't loop stays at 1 and stops.
        run.Seconds(1.5f);

        Assert.Equal(x, arm.LocalPosition.X, 0.01f);
        Assert.Equal(playing, player.IsPlaying);
    }

    [Fact]
    public void A_cross_fade_asked_for_every_frame_blends_once_without_garbage_and_stands_still_while_disabled()
    {
        var player = root.Add(new ClipPlayer { clips = [Slide("a", 2, 2), Slide("b", 4, 4)], defaultClip = "a" });
        run.Frames(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++)
        {
            // Asking again must not start the fade over, or the arm would stay close to 2.
            player.CrossFade("b", 1);
            // Called directly so that only the player's own allocations are measured. The 30
            // frames are half a second, half of the fade, which puts the arm midway between 2 and
            // 4. The second that follows would finish the fade if the disabled player still ran.
            player.OnLateFrame();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        player.Enabled = false;
        run.Seconds(1);

        Assert.Equal(3, arm.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(4, true, 30)]
    [InlineData(100, true, 15)]
    [InlineData(350, true, 3)]
    [InlineData(400, false, 30)]
    public void A_model_that_looks_small_is_posed_on_fewer_frames_in_step_with_time(float distance, bool watched, int poses)
    {
        new SceneObject("Eye").Add<Camera>();
        var model = root.Add(new MeshRenderer(new MeshBuilder().Box(default, Vector3.One).Build()));
        if (watched)
            model.VisibilityChanged += _ => { };
        root.Add(new ClipPlayer { clips = [Slide("slide", 0, 30)], defaultClip = "slide", sizedBy = model });
        root.Transform.Position = new(0, 0, distance);
        run.Frames(2);

        int posed = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            float before = arm.LocalPosition.X;
            run.Frames(1);
            // The clip moves the arm on each frame by 0.5, so a frame without movement is one on
            // which it was not posed.
            posed += arm.LocalPosition.X != before ? 1 : 0;
        }

        Assert.Equal(poses, posed);
        // After 32 frames the clip stands at 16, and the arm may lag by one interval between
        // poses. With 3 poses in 30 frames that is 10 frames of 0.5, so it may be as low as 11.
        Assert.InRange(arm.LocalPosition.X, 16 - 30 / poses / 2f, 16.01f);
    }

    [Fact]
    public void A_trigger_is_taken_once_and_its_state_leads_on_by_the_parameters()
    {
        var animator = root.Add(new StateAnimator
        {
            states = [new("idle", Slide("idle", 0, 0)), new("fire", Slide("fire", 1, 1, false)), new("aim", Slide("aim", 2, 2))],
            transitions =
            [
                new(null, "fire") { Trigger = "fire" },
                new("fire", "idle") { AtEnd = true },
                new("idle", "aim") { When = self => self.GetInt("state") == 2 },
            ],
        });

        // Both are set at once, but "fire" runs its full second first. Then it leads through
        // "idle" to "aim", since the state is 2. A trigger that stayed set would bring "fire"
        // back.
        animator.SetTrigger("fire");
        animator.SetInt("state", 2);
        run.Seconds(0.5f);
        Assert.Equal(("fire", 1), (animator.State, arm.LocalPosition.X));
        run.Seconds(1);
        Assert.Equal(("aim", 2), (animator.State, arm.LocalPosition.X));
    }

    /// <summary>
    /// Lasts one second and writes the same pose for each name. "Missing" is not in the tree, so
    /// the player has to pass over a name it can't find.
    /// </summary>
    private static Clip Slide(string name, float from, float to, bool loops = true) =>
        new(name, 1, loops, ["Missing", "Arm"], (t, poses) =>
            poses.Fill(new(new(Maths.Lerp(from, to, t), 0, 0), Quaternion.Identity)));
}
