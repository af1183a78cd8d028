/*
 * Walks a character motor over made-up ground and obstacles and checks where it ends up, driven by
 * nothing but the motor's own fields. Forward is +Z, and the point given to a height field's
 * function carries that Z in its Y. The tests of standing and clearance build their own car box;
 * the others get land, obstacles and a motor already set to walk forward from Walking.
 */
namespace Tallgrass.Tests;

public sealed class CharacterMotorTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 1.4f)]
    [InlineData(144, 1)]
    public void Walks_evenly_over_hills_at_any_frame_rate(int rate, float boost)
    {
        // The steepest slope is 2 / 4 = 0.5, about 27 degrees, which the motor can climb.
        var hills = HeightField.Sample(64, 1, p => 2 * MathF.Sin(p.Y / 4));
        var motor = Walking(hills);
        motor.boostMults = boost;
        run.Seconds(0.5f);

        // rate * 4 frames of 1 / rate seconds make four seconds at any rate. Progress along Z must
        // not shrink on a slope.
        for (int i = 0; i < rate * 4; i++)
        {
            float before = motor.Transform.Position.Z;
            run.Frames(1, 1f / rate);
            Assert.Equal(motor.forwardSpeed * boost / rate, motor.Transform.Position.Z - before, 0.001f);
            Assert.Equal(hills.HeightAt(motor.Transform.Position.XZ), motor.Transform.Position.Y, 0.001f);
        }
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(55, false)]
    public void Climbs_only_what_is_not_too_steep_even_by_jumping(float degrees, bool climbs)
    {
        var motor = Walking(HeightField.Sample(64, 1, p => MathF.Max(p.Y - 3, 0) * MathF.Tan(degrees * Maths.ToRadians)));

        for (int i = 0; i < 40; i++)
        {
            // Toggling every 0.2 seconds gives 20 fresh jumps in 8 seconds, as a jump that is held
            // down rises only once.
            motor.jump = !motor.jump;
            run.Seconds(0.2f);
        }

        Assert.Equal(climbs, motor.Transform.Position.Y > 1.5f);
    }

    [Theory]
    [InlineData(0.35f, true)]
    [InlineData(1.1f, false)]
    public void Steps_onto_a_low_ledge_and_stands_still_against_a_high_one(float height, bool passes)
    {
        // The box is centred on the ground and 40 deep, so its top lies at the given height and
        // its front face at Z = 23 - 20 = 3.
        var motor = Walking(HeightField.Flat(), Volume.Box(new(0, 0, 23), new(40, height * 2, 40), Quaternion.Identity));

        run.Seconds(3);
        var reached = motor.Transform.Position;
        run.Frames(1);

        Assert.Equal(passes ? height : 0, reached.Y, 0.001f);
        // For the high ledge both halves must be false: the motor is not past the face, and one
        // more frame does not move it.
        Assert.Equal(passes, reached.Z > 3 || reached.DistanceTo(motor.Transform.Position) > 0.001f);
    }

    [Fact]
    public void Neither_passes_nor_climbs_a_gap_between_two_trunks_at_ten_frames_a_second()
    {
        // The trunks leave 0.7 - 2 * 0.15 = 0.4 metres between them, less than the motor's width
        // of 0.7.
        var motor = Walking(HeightField.Flat(), Trunk(-0.35f), Trunk(0.35f));

        run.Frames(50, 0.1f);

        Assert.InRange(motor.Transform.Position.Z, 4, 5);
        Assert.Equal(0, motor.Transform.Position.Y, 0.001f);

        static Volume Trunk(float x) => Volume.Capsule(new(x, 0, 5), new(x, 9, 5), 0.15f);
    }

    [Fact]
    public void A_held_jump_rises_once_to_its_height()
    {
        var motor = Walking(HeightField.Flat());
        motor.jump = true;
        List<float> heights = [];

        for (int i = 0; i < 120; i++)
        {
            run.Frames(1);
            heights.Add(motor.Transform.Position.Y);
        }

        Assert.Equal(motor.jumpHeight, heights.Max(), 0.02f);
        // The last 60 of the 120 frames must be spent on the ground although jump is still set.
        Assert.All(heights[60..], height => Assert.Equal(0, height, 0.001f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Slides_off_the_top_of_what_it_may_not_stand_on(bool mayStand)
    {
        const int Roofs = 9;
        new SceneObject("Land").Add(new GroundCollider { field = HeightField.Flat() });
        new SceneObject("Car") { Layer = Roofs }.Add(new BoxCollider { centre = new(0, 0.6f, 0), size = new(1.8f, 1.2f, 4) });
        var motor = new SceneObject("Player") { Transform = { Position = new(0.3f, 1.25f, 0) } }
            .Add(new CharacterMotor { standsOn = mayStand ? LayerMask.All : ~LayerMask.Of(Roofs) });

        run.Seconds(1);

        Assert.Equal(mayStand ? 1.2f : 0, motor.Transform.Position.Y, 0.01f);
        // Off the side, the motor's centre is half the car's width plus its own radius away: 0.9 +
        // 0.35 = 1.25 metres, less a centimetre.
        Assert.True(mayStand || MathF.Abs(motor.Transform.Position.X) >= 0.9f + 0.35f - 0.01f, $"{motor.Transform.Position}");
    }

    [Theory]
    [InlineData(0, 0.35f)]
    [InlineData(0.45f, 0.8f)]
    public void Stands_off_what_it_keeps_from_by_its_clearance(float clearance, float gap)
    {
        const int Cars = 9;
        new SceneObject("Land").Add(new GroundCollider { field = HeightField.Flat() });
        // The near face is at Z = 6 - 2 = 4, so the motor ends at 3.65 without clearance and at
        // 3.2 with 0.45.
        new SceneObject("Car") { Layer = Cars }.Add(new BoxCollider { centre = new(0, 0.9f, 6), size = new(1.8f, 1.2f, 4) });
        var motor = new SceneObject("Player").Add(new CharacterMotor
        {
            moveDirection = Vector3.Forward, keptFrom = LayerMask.Of(Cars), clearance = clearance,
        });

        run.Seconds(2);

        Assert.Equal(4 - gap, motor.Transform.Position.Z, 0.02f);
    }

    private static CharacterMotor Walking(HeightField land, params Volume[] obstacles)
    {
        new SceneObject("Land").Add(new GroundCollider { field = land }).Object.Add(new ObstacleField { obstacles = obstacles });
        return new SceneObject("Player").Add(new CharacterMotor { moveDirection = Vector3.Forward });
    }
}
