/*
 * Checks rays, overlap queries, triggers and body motion against figures that can be worked out by
 * hand. Place makes an object with one component at a point, Walker builds on it to make a walking
 * body with a capsule, and Witness writes down the trigger hooks it receives. Tests of motion
 * advance the run between placing and looking.
 */
namespace Tallgrass.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly HeightField Hills = HeightField.Sample(64, 2, p => 4 * Noise.At(p / 9), origin: new(-64));

    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_ray_meets_the_land_where_it_first_goes_under()
    {
        var ground = Place(new GroundCollider { field = Hills }, default);
        var random = new Random(3);
        for (int i = 0; i < 300; i++)
        {
            var from = new Vector3(random.Range(-50, 50), 4.5f, random.Range(-50, 50));
            // Positive pitch points down, and even at the least, 6 degrees, a ray of 200 falls
            // about 21. The fixed seed gives the same rays each time.
            var direction = Quaternion.Euler(random.Range(6, 90), i * 15, 0) * Vector3.Forward;

            Assert.True(Physics.Ray(from, direction, 200, LayerMask.All, out var hit) && hit.Collider == ground);
            Assert.Equal(Hills.HeightAt(hit.Point.XZ), hit.Point.Y, 0.01f);
            // Steps 0 to 49 cover the way up to 98% of the distance and leave out the hit itself,
            // where the strict comparison could fail.
            Assert.All(Enumerable.Range(0, 50)
                .Select(step => from.Blend(hit.Point, step / 50f)), p => Assert.True(p.Y > Hills.HeightAt(p.XZ)));
        }
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    [InlineData("mesh")]
    public void A_ray_meets_a_shape_only_from_outside_within_reach_and_on_its_mask(string kind)
    {
        var shape = Place<Collider>(kind switch
        {
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { from = Vector3.Down },
            "box" => new BoxCollider(),
            _ => new MeshCollider { mesh = new MeshBuilder().Box(default, Vector3.One).Build() },
        }, new(0, 0, 300), layer: 3);

        // The near side of each shape lies at 300 - 0.5 = 299.5. The misses then come from a reach
        // of 299, a mask without layer 3, a sideways offset of 0.6, a start inside the shape and,
        // last, its being a trigger.
        Assert.True(Physics.Ray(default, Vector3.Forward, 300, LayerMask.Of(3), out var hit));
        Assert.Equal(299.5f, hit.Distance, 0.001f);
        Assert.Equal(-1, hit.Normal.Z, 0.001f);
        Assert.False(Physics.Ray(default, Vector3.Forward, 299, LayerMask.All, out _));
        Assert.False(Physics.Ray(default, Vector3.Forward, 300, ~LayerMask.Of(3), out _));
        Assert.False(Physics.Ray(new(0.6f, 0, 0), Vector3.Forward, 400, LayerMask.All, out _));
        Assert.False(Physics.Ray(new(0, 0, 300), Vector3.Forward, 10, LayerMask.All, out _));
        shape.isTrigger = true;
        Assert.False(Physics.Ray(default, Vector3.Forward, 300, LayerMask.All, out _));
    }

    [Fact]
    public void Hit_zones_follow_their_bones_and_are_met_by_rays_alone()
    {
        var animal = Walker(default);
        var head = animal.Object.Child("Head", new(0, 2, 1));
        var zone = head.Add(new SphereCollider { radius = 0.2f, raysOnly = true });
        animal.Transform.Position = new(40, 0, 0);
        run.Frames(2);
        // The bone moves after the last frame, so the ray meets the zone at (40, 0.3, 2) only if
        // queries read the present transforms.
        head.Transform.LocalPosition = new(0, 0.3f, 2);
        List<Collider> found = [];
        Physics.Overlap(new(40, 0, 0), 5, LayerMask.All, found);

        Assert.True(Physics.Ray(new(0, 0.3f, 2), Vector3.Right, 50, LayerMask.All, out var hit));
        Assert.Same(zone, hit.Collider);
        Assert.Equal([animal.Require<Collider>()], found);
    }

    [Theory]
    [InlineData(0, 0, 0, 0.5f, true)]
    [InlineData(0, 0, 63, 60, true)]
    [InlineData(0, 0, 65, 60, false)]
    [InlineData(61.5f, 0, 0, 60, false)]
    [InlineData(31, 31, 34, 52, true)]
    [InlineData(31, 31, 34, 51.9f, false)]
    public void A_sphere_finds_a_turned_box_by_its_nearest_point(float x, float y, float z, float radius, bool found)
    {
        // Turned by 90 degrees, the box reaches 1, 1 and 4 from its centre along X, Y and Z. From
        // (31, 31, 34) the nearest corner is 30 away on each axis, 51.96 in all: within 52 but not
        // within 51.9.
        var box = Place(new BoxCollider { size = new(8, 2, 2) }, default);
        box.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        run.Frames(1);
        List<Collider> met = [];
        Physics.Overlap(new(x, y, z), radius, LayerMask.All, met);

        Assert.Equal(found, met.Contains(box));
    }

    [Fact]
    public void A_trigger_reports_coming_staying_and_going_but_not_being_switched_off()
    {
        var zone = Place(new BoxCollider { isTrigger = true }, default).Object.Add<Witness>();
        var visitor = Place(new SphereCollider { isTrigger = true }, default);

        // With one frame per physics step, the step of entering also reports a stay and the step
        // of leaving only an exit. At x = 9 a radius of 9 reaches the box again. Switching the
        // visitor off adds no entry.
        run.Frames(2, Time.PhysicsStep);
        visitor.Transform.Position = new(9, 0, 0);
        run.Frames(1, Time.PhysicsStep);
        visitor.radius = 9;
        run.Frames(1, Time.PhysicsStep);
        visitor.Object.Deactivate();
        run.Frames(2, Time.PhysicsStep);

        Assert.Equal("enter stay stay exit enter stay", string.Join(' ', zone.Seen));
    }

    [Fact]
    public void A_reach_notices_a_fire_before_the_fire_notices_the_body_that_has_it()
    {
        var fire = Place(new SphereCollider { isTrigger = true }, default).Object.Add<Witness>();
        var player = Place(new SphereCollider { isTrigger = true, radius = 5 }, new(4, 0, 0)).Object.Add<Witness>();
        // The reach of 5 covers the fire 4 away, but this solid capsule does not touch it, so only
        // the player hears of the meeting.
        player.Object.Add(new CapsuleCollider());

        run.Frames(3);

        Assert.Contains("enter", player.Seen);
        Assert.Empty(fire.Seen);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_body_pushed_once_is_drawn_moving_evenly(int rate)
    {
        var body = Place(new Body { mass = 2, useGravity = false }, default);
        // The speed of 10 expected below is 1000 / 2 acting for a single step of 0.02 s. Neither
        // frame rate fits that step, so even motion needs the drawn position blended between
        // steps.
        body.AddForce(new(0, 0, 1000));
        run.Seconds(0.1f);

        for (int i = 0; i < 20; i++)
        {
            float before = body.Transform.Position.Z;
            run.Frames(1, 1f / rate);
            Assert.Equal(10f / rate, body.Transform.Position.Z - before, 0.001f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fast_small_body_comes_to_rest_on_the_land_if_their_layers_meet(bool meet)
    {
        Physics.SetMeetings((1, LayerMask.Of(meet ? 2 : 3)));
        Place(new GroundCollider(), default, layer: 1);
        var body = Place(new Body { Velocity = new(1, -40, 0) }, new(0, 3, 0), layer: 2);
        body.Object.Add(new BoxCollider { size = new(0.1f) });

        run.Seconds(5);

        // At rest the centre is half a box, 0.05, above the land. A body whose layer does not meet
        // the land must fail this.
        bool resting = MathF.Abs(body.Transform.Position.Y - 0.05f) < 0.03f && body.Velocity.Length() < 0.01f;
        Assert.True(meet == resting, $"at {body.Transform.Position}, moving {body.Velocity}");
    }

    [Fact]
    public void A_walker_keeps_to_the_ground_and_goes_round_a_trunk()
    {
        Place(new GroundCollider { field = Hills }, default);
        // The trunk stands 0.1 beside the path, so being pushed out of it also moves the walker
        // sideways. The 400 steps of 0.1 leave 20 to spare for the way round, and 0.98 is the two
        // radii of 0.5 less a little.
        Place(new ObstacleField { obstacles = [Volume.Capsule(new(0.1f, -9, 10), new(0.1f, 9, 10), 0.5f)] }, default);
        var walker = Walker(new(0, 50, 0)).Transform;

        for (int i = 0; i < 400; i++)
        {
            walker.Position = walker.Position.MoveTowards(new(0, walker.Position.Y, 20), 0.1f);
            run.Frames(1);
            Assert.Equal(Hills.HeightAt(walker.Position.XZ), walker.Position.Y, 0.001f);
            Assert.True(walker.Position.Level.DistanceTo(new(0.1f, 0, 10)) > 0.98f);
        }
        Assert.Equal(20, walker.Position.Z, 0.01f);
    }

    [Fact]
    public void A_flier_stays_up_until_it_stops_being_kinematic()
    {
        Place(new GroundCollider(), default);
        var bird = Place(new Body { motion = Motion.Flying, isKinematic = true }, new(0, 20, 0));
        run.Seconds(1);
        Assert.Equal(20, bird.Transform.Position.Y);

        bird.isKinematic = false;
        run.Seconds(1);
        // One second of falling covers about 4.9. Three seconds would cover some 44, so at the end
        // the ground has stopped the bird.
        Assert.Equal(15, bird.Transform.Position.Y, 0.3f);
        run.Seconds(2);
        Assert.Equal(0, bird.Transform.Position.Y);
    }

    private static Body Walker(Vector3 at)
    {
        var body = Place(new Body { motion = Motion.Walking }, at);
        body.Object.Add(CapsuleCollider.Upright(0.5f, 1.5f));
        return body;
    }

    /// <summary>
    /// Layer and position are set before Add, so the component wakes where it belongs.
    /// </summary>
    private static T Place<T>(T component, Vector3 at, int layer = 0) where T : Component =>
        new SceneObject(typeof(T).Name) { Layer = layer, Transform = { Position = at } }.Add(component);

    private sealed class Witness : Component
    {
        public List<string> Seen { get; } = [];

        protected internal override void OnTriggerEnter(Collider other) => Seen.Add("enter");

        protected internal override void OnTriggerStay(Collider other) => Seen.Add("stay");

        protected internal override void OnTriggerExit(Collider other) => Seen.Add("exit");
    }
}
