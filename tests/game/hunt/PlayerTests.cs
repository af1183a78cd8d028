/*
 * Checks how the shipped player looks, walks, focuses on things and dies. Each test builds its own
 * Shooter, sends it input or calls the rig directly, and runs frames before it reads the result.
 * Angles are read through Shooter.Looking, in degrees to the right and upward from the starting
 * view, so an untouched view reads zero.
 */
namespace Tallgrass.Tests;

public class PlayerTests
{
    /// <summary>
    /// A movement of 100 turns the view by 9 degrees, and a quarter of that through the scope.
    /// </summary>
    [Theory]
    [InlineData(false, true, 9)]
    [InlineData(true, true, 2.25f)]
    [InlineData(false, false, 0)]
    public void The_captured_mouse_turns_the_view_and_a_scope_slows_it(bool zoomed, bool captured, float degrees)
    {
        using var shooter = new Shooter();
        // Stills the wandering of the scope, so that only the mouse turns the view.
        shooter.Player.Mount.HoldBreath(0);
        if (zoomed)
            shooter.Player.Mount.AutoZoom();
        Input.PointerCaptured = captured;

        Input.Send(InputEvent.MouseMove(default, new(100, 0)));
        shooter.Run.Frames(1);
        // The turn is smoothed but must not lag: the first frame covers at least 45 per cent of
        // it, about 4 of the 9 degrees.
        Assert.InRange(shooter.Looking.X, degrees * 0.45f - 0.05f, degrees + 0.05f);

        shooter.Run.Seconds(0.3f);
        Assert.Equal(degrees, shooter.Looking.X, 0.01f);
    }

    [Fact]
    public void The_view_turns_round_for_ever_and_answers_at_once_after_the_pitch_limit()
    {
        using var shooter = new Shooter();
        // A hundred turns of 11 degrees make 1100, which is three full rounds and 20 degrees. The
        // pitch asks for 500 and stops at its maximum. If the excess were stored, the 10 degrees
        // down that follow would not show.
        for (int i = 0; i < 100; i++)
        {
            shooter.Player.Look.Aim(new(11, 5));
            shooter.Run.Frames(1);
        }

        shooter.Player.Look.Aim(new(0, -10));
        shooter.Run.Seconds(0.5f);

        Assert.InRange(Vector2.Distance(new(20, shooter.Player.Look.maximumY - 10), shooter.Looking), 0, 0.01f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_kick_dies_away_alike_at_any_frame_rate(int rate)
    {
        using var shooter = new Shooter();

        shooter.Player.Look.Stun(10, 0);
        // Half a second passes at each rate, in 15, 30 or 72 frames. The kick loses 5 per cent per
        // sixtieth of a second, so 10 degrees leave about 2.15. A loss counted per frame would
        // leave 4.6 at 30 frames a second.
        shooter.Run.Frames(rate / 2, 1f / rate);

        Assert.Equal(10 * MathF.Pow(0.95f, 30), shooter.Looking.Y, 0.2f);
    }

    [Theory]
    [InlineData(1, 0.1f, 0.8f)]
    [InlineData(0, 0, 0.001f)]
    public void The_scope_wanders_unless_the_breath_is_held(int breath, float least, float most)
    {
        using var shooter = new Shooter();
        shooter.Player.Mount.HoldBreath(breath);
        shooter.Player.Mount.AutoZoom();
        float widest = 0;

        // Samples the view twice a second for ten seconds and keeps the widest angle, as a single
        // sample could catch the sway near its middle.
        for (int i = 0; i < 20; i++)
        {
            shooter.Run.Seconds(0.5f);
            widest = MathF.Max(widest, shooter.Looking.Length());
        }

        Assert.InRange(widest, least, most);
    }

    [Fact]
    public void Keys_walk_where_the_view_faces_and_break_into_a_sprint_while_the_stick_idles()
    {
        using var shooter = new Shooter();
        var motor = shooter.Player.Object.Require<CharacterMotor>();
        // A quarter turn to the right faces +X, the axis on which the speed is read. The downward
        // or upward tilt must not slow the walk.
        shooter.Player.Look.Aim(new(90, 40));

        Input.Send(InputEvent.Key(Key.W, down: true));
        Assert.Equal(4.5f, EastwardSpeedAfter(0.8f), 0.05f);
        Assert.Equal(4.5f * 1.4f, EastwardSpeedAfter(0.8f), 0.1f);
        Input.Send(InputEvent.Key(Key.W, down: false));
        Assert.Equal(0, EastwardSpeedAfter(0.5f), 0.01f);

        float EastwardSpeedAfter(float seconds)
        {
            for (int i = 0; i < seconds * 60; i++)
            {
                // An idle stick reports zero in every frame, and this must not cancel the key that
                // is held.
                shooter.Player.Input.OnMove(Vector3.Zero);
                shooter.Run.Frames(1);
            }
            return motor.Velocity.X;
        }
    }

    [Fact]
    public void What_can_be_acted_on_is_in_focus_while_it_is_there_and_in_reach()
    {
        using var shooter = new Shooter();
        Find near = Place(2), vanishing = Place(3), far = Place(12);
        AssertFocus(near, vanishing);

        vanishing.Object.Deactivate();
        AssertFocus(near);

        // From here the far block is 2 away and the near one 8 behind.
        shooter.Player.Object.Transform.Position = new(0, 0, 10);
        AssertFocus(far);

        static Find Place(float z) => Shooter.Block(new(0, 0, z), Vector3.One, Layers.Interactive).Object.Add<Find>();

        void AssertFocus(params Find[] finds)
        {
            shooter.Run.Frames(4);
            Assert.True(GlobalEvents.Instance!.focusedObjects.ToHashSet().SetEquals(finds));
            // The set comparison ignores repeats, so the count makes sure that nothing is listed
            // twice.
            Assert.Equal(finds.Length, GlobalEvents.Instance.focusedObjects.Count);
        }
    }

    [Fact]
    public void The_dead_lower_the_scope_sink_once_and_walk_no_farther()
    {
        using var shooter = new Shooter();
        var (player, eye) = (shooter.Player.Controller, shooter.Player.View.Transform);
        shooter.Player.Mount.AutoZoom();
        player.health = 0;
        shooter.Run.Seconds(0.5f);
        Assert.Equal(PlayerRig.EyeHeight, eye.Position.Y, 0.01f);

        Input.Send(InputEvent.Key(Key.W, down: true));
        // Death is announced twice while the walking key is down. The eye must end half a unit
        // lower, not a whole one, and still above the starting point.
        for (int i = 0; i < 2; i++)
        {
            player.OnPlayerDead();
            shooter.Run.Seconds(1);
        }

        Assert.InRange(eye.Position.DistanceTo(new(0, PlayerRig.EyeHeight - 0.5f, 0)), 0, 0.01f);
        Assert.Equal(1, eye.Forward.Y, 0.01f);
        Assert.False(shooter.Scope.Object.IsActive);
    }

    private sealed class Find : InteractiveObject
    {
        /// <summary>
        /// Always willing, so that only place and activity decide the focus.
        /// </summary>
        public override bool CanInteract() => true;

        public override void Interact() { }
    }
}
