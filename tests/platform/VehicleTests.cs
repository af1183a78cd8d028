/*
 * Drives cars from the shipped catalogue, with and without trailers, over made-up land and checks
 * how they move, strike, recover and sound. Driven lays the land, creates the car and seats the
 * player; after that a test holds keys, which stay down until released, and plays frames. The car
 * starts at the origin with Z ahead of it and X to its right, so its position tells how far it has
 * gone.
 */
namespace Tallgrass.Tests;

public sealed class VehicleTests : IDisposable
{
    /// <summary>
    /// Smooth keeps the ground flat within 10 metres of the origin, where the car starts, and lets
    /// the hills reach their full height at 40. The cases share this field and only read it.
    /// </summary>
    private static readonly HeightField Rough =
        HeightField.Sample(800, 2, p => Maths.Smooth(10, 40, p.Length())
            * (9 * Noise.At(p / 60) + 1.2f * Noise.At(p / 13) + 0.15f * Noise.At(p / 3)), new(-800));

    private readonly TestRun run = TestRun.WithContent();
    private readonly SceneObject player = new("Player") { Layer = Layers.Player, Transform = { Position = new(-30, 0, 0) } };

    /// <summary>
    /// Pairs each car with each trailer in the catalogues, so a vehicle added there is tested with
    /// no change here: 2 cars and 3 trailers would give 6 cases.
    /// </summary>
    public static TheoryData<string, string> Trains
    {
        get
        {
            TheoryData<string, string> all = [];
            foreach (var car in Vehicles.Cars)
            {
                foreach (var trailer in Vehicles.Trailers)
                    all.Add(car.Id, trailer.Id);
            }
            return all;
        }
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Trains))]
    public void Drives_two_minutes_of_rough_ground_and_then_stands_still(string carId, string trailerId)
    {
        var car = Driven(carId, trailerId, Rough);
        // Left on, recovery could set a toppled car upright and hide the failure.
        car.Require<CarRecovery>().Enabled = false;
        var hitch = car.GetBelow<HitchJoint>()!;
        var eye = car.GetBelow<Camera>()!.Transform;
        float travelled = 0;
        Hold(Key.W);

        // A tick is 3 frames of 1/30 second, so 0.1 seconds, and 1200 of them make two minutes.
        // That is also why the speed is divided by 10 below.
        for (int tick = 0; tick < 1200; tick++)
        {
            Hold(Key.D, tick % 50 < 15);
            Hold(Key.A, tick % 130 > 120);
            run.Frames(3, 1f / 30);
            travelled += car.Speed / 10;
            Assert.InRange(hitch.Gap, 0, 0.1f);
            Assert.All([car.Transform, hitch.Transform],
                body => Assert.True(Altitude(body) > -0.55f && body.Up.Y > 0.5f, $"at {tick}: {Altitude(body)} {body.Up}"));
            Assert.True(Altitude(eye) > 0.5f);
        }
        // W is still down here, so the car comes to rest only if it ignores the keys with nobody
        // in it.
        car.Require<CarDoor>().Exit();
        run.Seconds(10);
        var parked = (car.Transform.Position, hitch.Require<Body>().Centre);
        run.Seconds(20);

        Assert.True(travelled > 1200, $"{travelled} m");
        Assert.InRange(car.Transform.Position.DistanceTo(parked.Position) + hitch.Require<Body>(
            ).Centre.DistanceTo(parked.Centre), 0, 0.02f);

        static float Altitude(Transform of) => of.Position.Y - Rough.HeightAt(of.Position.XZ);
    }

    [Fact]
    public void The_lightest_car_with_the_heaviest_trailer_takes_full_lock_at_top_speed_without_spinning()
    {
        var car = Driven("scout", "flatbed");
        Hold(Key.W);
        run.Seconds(14);
        Hold(Key.D);
        run.Seconds(4);

        Assert.InRange(Maths.Turn(car.Transform.Forward.Heading, car.Body.Velocity.Heading), -10, 10);
        // Without this, a car that had slowed down or ran straight on would pass the angle check
        // too.
        Assert.True(car.Speed > 15 && car.Body.Spin.Y > 0.4f);
    }

    [Theory]
    [InlineData("scout", 7)]
    [InlineData("pickup", 8.5f)]
    [InlineData("ranger", 8.5f)]
    [InlineData("safari", 9.5f)]
    [InlineData("hauler", 11.5f)]
    public void At_walking_pace_full_lock_turns_a_car_round_in_a_few_lengths(string carId, float metres)
    {
        const float WalkingPace = 1.4f;
        var car = Driven(carId);
        Hold(Key.D);
        for (int frame = 0; frame < 5 * 60; frame++)
            Pace(car, WalkingPace);

        List<Vector2> circle = [];
        for (float turned = 0, heading = car.Transform.Forward.Heading; turned < 360;)
        {
            Pace(car, WalkingPace);
            // Arguments are evaluated left to right, so Turn gets the old heading first and the
            // new one is stored for the next frame. Adding small signed turns lets the sum reach
            // 360 though the heading itself wraps round.
            turned += Maths.Turn(heading, heading = car.Transform.Forward.Heading);
            circle.Add(car.Transform.Position.XZ);
        }

        // The widest distance between any two recorded points is the circle's diameter, with no
        // need to know its centre.
        float across = circle.Max(point => circle.Max(other => point.DistanceTo(other)));
        Assert.InRange(across, metres - 2, metres);
    }

    [Theory]
    [InlineData(Key.D, 1)]
    [InlineData(Key.A, -1)]
    public void In_a_steady_bend_the_chase_camera_looks_into_it_rather_than_trailing_behind(Key key, int side)
    {
        var car = Driven("pickup");
        Hold(key);
        for (int frame = 0; frame < 8 * 60; frame++)
            Pace(car, 7);

        var view = car.GetBelow<ChaseCamera>()!.Transform;
        // The side makes both bends comparable: 12 * 1 and -12 * -1 both read as 12 degrees into
        // the bend.
        float ahead = Maths.Turn(car.Body.Velocity.Heading, view.Forward.Heading) * side;
        Assert.InRange(ahead, 5, 30);
    }

    [Fact]
    public void The_brake_stops_the_car_and_then_reverses_it_with_the_trailer_in_line()
    {
        var car = Driven("pickup", "cart");
        Hold(Key.W);
        // The bend puts the trailer at an angle to the car, so being in line at the end is not
        // just how it started.
        Hold(Key.D);
        run.Seconds(3);
        Hold(Key.W, false);
        Hold(Key.D, false);
        Hold(Key.S);
        run.Seconds(10);

        Assert.InRange(car.Speed, -8, -4);
        Assert.InRange(Maths.Turn(car.Transform.Forward.Heading, car.GetBelow<Trailer>()!.Transform.Forward.Heading), -3, 3);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, -1)]
    [InlineData(false, true, 0.5f)]
    public void Each_steering_mode_listens_to_its_own_control_and_to_the_keys(bool tilt, bool wheel, float expected)
    {
        var car = Driven("scout");
        var (settings, input) = (VehicleSettings.Instance, CarInput.Instance);
        (settings.controllerType, settings.steerByTilt, settings.steerByWheel) = (ControllerType.Mobile, tilt, wheel);
        // All controls speak at once with different values, tilt 1, left button -1 and wheel 0.5,
        // so the result tells which one the mode listened to.
        input.Tilt(1);
        input.HoldLeft(true);
        input.TurnWheel(0.5f);
        input.HoldGas(true);
        run.Seconds(1.5f);
        Assert.Equal(expected, car.steerInput, 0.01f);
        Assert.True(car.Transform.Position.X * expected > 0.3f);

        // The gas button is never released, so a gas of 0 afterwards shows that getting out and in
        // again clears it.
        car.Require<CarDoor>().Exit();
        car.Require<CarDoor>().Enter(player);
        Hold(Key.Left);
        run.Seconds(1);
        Assert.Equal((-1, 0), (car.steerInput, car.gasInput));
    }

    [Fact]
    public void The_player_rides_along_and_steps_out_where_there_is_room()
    {
        var car = Driven("ranger");
        Hold(Key.W);
        run.Seconds(2);
        // W stays down, so the car stops only because it no longer has control.
        car.hasControl = false;
        run.Seconds(3);
        var stop = car.Transform.Position;
        Assert.InRange(stop.Z, 10, 30);
        Assert.True(!player.IsActive && player.Transform.Position.DistanceTo(stop) < 0.01f);
        // The wall fills 1.2 to 2.8 metres to the left of the car, the side a driver takes when
        // the view is straight ahead.
        Obstacle(Volume.Box(stop + new Vector3(-2, 0, 0), new(1.6f, 6, 30), Quaternion.Identity));

        car.Require<CarDoor>().Exit();
        var stepped = player.Transform.Position;
        run.Seconds(1);

        Assert.True(player.IsActive && stepped.X > stop.X - 1.2f && stepped.DistanceTo(stop) < 4, $"{stepped - stop}");
        Assert.InRange(player.Transform.Position.DistanceTo(stepped), 0, 0.01f);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(-70, -1)]
    [InlineData(70, 1)]
    [InlineData(130, 1)]
    public void The_driver_steps_out_on_the_side_that_he_has_turned_the_view_to(float swing, int side)
    {
        var car = Driven("pickup");
        run.Seconds(1);
        // Turns degrees into pixels at 0.18 degrees each, scaled to the canvas: 70 degrees are
        // about 389 pixels at a scale of 1. The check of the heading below fails if that rate
        // changes.
        CarInput.Instance.Look(new Vector2(swing / 0.18f * Canvas.ScaleFactor, 0));
        run.Frames(1);
        float facing = car.GetBelow<Camera>()!.Transform.Forward.Heading;

        car.Require<CarDoor>().Exit();
        var stepped = car.Transform.ToLocal(player.Transform.Position);

        Assert.Equal(swing, Maths.Turn(car.Transform.Forward.Heading, facing), 1f);
        Assert.True(MathF.Sign(stepped.X) == side && MathF.Abs(stepped.Z) < 0.5f, $"{stepped}");
        Assert.Equal(facing, player.Transform.Forward.Heading, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_moving_car_runs_an_animal_down(bool moving)
    {
        var car = Driven("pickup");
        var animal = new SceneObject("Deer") { Layer = Layers.Animal, Transform = { Position = new(0, 0, 15) } };
        animal.Add(new Body { motion = Motion.Walking, mass = 80 });
        animal.Add(CapsuleCollider.Upright(0.4f, 1.2f));
        var victim = animal.Add<Victim>();
        Hold(Key.W, moving);

        for (int i = 0; i < 300; i++)
        {
            animal.Require<Body>().isKinematic = moving;
            // An animal that is to be hit stays where it is; otherwise it is moved 0.1 metres a
            // frame, 30 metres in all, from Z = 15 through the parked car.
            animal.Transform.Position -= Vector3.Forward * (moving ? 0 : 0.1f);
            run.Frames(1);
        }

        Assert.Equal(moving ? [car.Body] : [], victim.StruckBy);
        Assert.Equal(moving, car.Transform.Position.Length() > 0.05f);
    }

    [Theory]
    [InlineData("pickup", Animal.AnimalType.Hare, true)]
    [InlineData("pickup", Animal.AnimalType.Stag, true)]
    [InlineData("pickup", Animal.AnimalType.Elephant, false)]
    [InlineData("hauler", Animal.AnimalType.Elephant, true)]
    public void A_car_kills_what_is_much_lighter_than_itself(string carId, Animal.AnimalType species, bool killed)
    {
        Driven(carId);
        var animal = Wildlife.Template(species).Create(new(0, 0, 20), Quaternion.Identity).Require<Animal>();
        Hold(Key.W);

        for (int i = 0; i < 210; i++)
        {
            // Put back before every frame, so that it cannot walk out of the car's way.
            animal.Transform.Position = new(0, 0, 20);
            run.Frames(1);
        }

        Assert.Equal(killed, animal.IsDead);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(300_000)]
    public void A_trunk_stops_the_fastest_car_however_it_is_shoved(float newtons)
    {
        var car = Driven("scout", "flatbed");
        Obstacle(Volume.Capsule(new(0, 0, 150), new(0, 12, 150), 0.2f));
        Hold(Key.W);
        // The limit of 3000 frames, 50 seconds, ends the loop if the car never gets there. W is
        // still held during the shove that follows.
        for (int i = 0; i < 3000 && car.Transform.Position.Z < 145; i++)
            run.Frames(1);

        car.Body.AddForce(Vector3.Forward * newtons);
        run.Seconds(2);

        Assert.InRange(car.Transform.Position.Z, 144, 149);
        Assert.InRange(car.GetBelow<HitchJoint>()!.Gap, 0, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_car_on_its_roof_or_in_deep_water_is_put_back_on_dry_land(bool overturned)
    {
        // The land falls from 0 at Z = 40 to -5 at Z = 70. The lake also begins at Z = 40 and its
        // surface is at -5.2 + 5 = -0.2, so a car placed at Z = 90 is under nearly 5 metres of
        // water.
        var car = Driven("safari", "stock", HeightField.Sample(100, 2, p => -Maths.Smooth(40, 70, p.Y) * 5, new(-100)));
        new SceneObject("Lake") { Layer = Layers.Water }.Add(
            new BoxCollider { centre = new(0, -5.2f, 140), size = new(200, 10, 200) });
        run.Seconds(1);

        car.Transform.SetPose(overturned ? new(20, 3, 0) : new(0, -5, 90), Quaternion.Euler(0, 0, overturned ? 180 : 0));
        run.Seconds(7);

        Assert.InRange(car.Transform.Position.Y, -0.1f, 0.1f);
        Assert.True(car.Transform.Up.Y > 0.99f && car.GetBelow<Trailer>()!.Transform.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData(-200, "stock")]
    [InlineData(200, "")]
    public void A_stranded_car_is_winched_onto_the_nearest_track_on_the_way_home_and_faces_home(float home, string trailer)
    {
        var car = Driven("ranger", trailer);
        // Points 4 metres apart from X = -200 to 200 along Z = 30, so either home is at an end of
        // the track.
        var track = Enumerable.Range(-50, 101).Select(i => new Vector2(i * 4, 30)).ToArray();
        new SceneObject("Tracks").Add(new TrackNetwork { lines = [track], home = new(home, 30) });
        run.Seconds(1);

        bool winched = false;
        car.Require<CarRecovery>().onRecovered.AddListener(() => winched = true);
        car.Transform.SetPose(new(0, 2, 0), Quaternion.Euler(0, 30, 180));
        for (int frame = 0; frame < 300 && !winched; frame++)
            run.Frames(1);
        run.Frames(1);
        float homeward = MathF.Sign(home);
        Assert.Equal(homeward * 90, car.GetBelow<ChaseCamera>()!.Transform.Forward.Heading, 5f);
        run.Seconds(2);

        var at = car.Transform.Position;
        // The sign folds both rows into one range: for a home at -200, X has to lie between -25
        // and -4.
        Assert.True(MathF.Abs(at.Z - 30) < 0.5f && at.X * homeward is > 4 and < 25, $"{at}");
        Assert.Equal(homeward * 90, car.Transform.Forward.Heading, 2f);
        Assert.All(car.AllBelow<Chassis>(), vehicle => Assert.True(vehicle.Transform.Up.Y > 0.99f));
        Assert.InRange(car.GetBelow<HitchJoint>()?.Gap ?? 0, 0, 0.05f);
    }

    [Fact]
    public void A_car_wedged_between_trunks_is_freed_once_the_driver_has_tried()
    {
        var car = Driven("pickup");
        run.Seconds(1);
        car.Transform.Position = new(50, 0, 0);
        Obstacle(Volume.Capsule(new(50, 0, 3), new(50, 9, 3), 0.4f));
        // Ten seconds with no key down must not set off a recovery: the car stays at X = 50 until
        // the driver tries.
        run.Seconds(10);
        Assert.Equal(50, car.Transform.Position.X, 0.1f);

        Hold(Key.W);
        run.Seconds(7);

        Assert.Equal(0, car.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_car_that_only_shuffles_about_in_a_thicket_is_winched_out_onto_the_track()
    {
        var car = Driven("pickup");
        new SceneObject("Tracks").Add(new TrackNetwork { lines = [[new(-40, 60), new(0, 60), new(40, 60)]], home = new(-40, 60) });
        // Trunks 15 degrees apart on a circle of 7 metres stand 2 * 7 * sin(7.5) = 1.83 metres
        // from each other, which leaves gaps of 1.23.
        for (int i = 0; i < 24; i++)
        {
            var at = (Quaternion.Euler(0, i * 15, 0) * Vector3.Forward * 7) with { Y = 0 };
            Obstacle(Volume.Capsule(at, at + Vector3.Up * 9, 0.3f));
        }
        Hold(Key.D);

        // The car goes forwards and back by turns of 4 seconds, for 48 at most. Slipping out
        // between the trunks would end the loop too, but the last check asks for the track at Z =
        // 60.
        for (int turn = 0; turn < 12 && car.Transform.Position.Length() < 7; turn++)
        {
            Hold(Key.W, turn % 2 == 0);
            Hold(Key.S, turn % 2 == 1);
            run.Seconds(4);
        }

        Assert.True(car.Transform.Position.Z > 55, $"{car.Transform.Position}");
    }

    [Fact]
    public void A_car_and_its_trailer_roll_quietly_on_level_ground_and_both_knock_when_a_trunk_stops_them()
    {
        var car = Driven("pickup", "stock");
        Assert.Empty(Knocked(seconds: 1));
        Hold(Key.W);
        Assert.Empty(Knocked(seconds: 4));

        Obstacle(Volume.Capsule(car.Transform.Position + car.Transform.Forward * 12, car.Transform.Position
            + car.Transform.Forward * 12 + Vector3.Up * 9, 0.5f));

        Assert.Equal(["crash", "trailer-knock"], Knocked(seconds: 2));
    }

    /// <summary>The names of the knocks heard from car and trailer over so many seconds.</summary>
    private IEnumerable<string> Knocked(float seconds)
    {
        // Sorted, so the names come in one order whichever knock was heard first, and a repeated
        // one counts once.
        SortedSet<string> heard = [];
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            run.Frames(1);
            heard.UnionWith(Audio.Voices.Where(voice => voice.Sound == CarSounds.Crash || voice.Sound == CarSounds.TrailerKnock)
                .Select(voice => voice.Sound!.Name));
        }
        return heard;
    }

    /// <summary>Plays a frame with the gas held only while the car is slower than so many metres a second.</summary>
    private void Pace(CarController car, float speed)
    {
        Hold(Key.W, car.Speed < speed);
        run.Frames(1);
    }

    private static void Hold(Key key, bool down = true) => Input.Send(InputEvent.Key(key, down));

    private static void Obstacle(Volume volume) =>
        new SceneObject("Obstacle") { Layer = Layers.Scenery }.Add(new ObstacleField { obstacles = [volume] });

    /// <summary>
    /// The trailer reaches the car through PlayerInfo, so it is set before the car is created. Call
    /// this once in a test, as it adds land, and a motor to the player, every time. It plays no
    /// frame, so a test that needs a settled car has to wait first.
    /// </summary>
    private CarController Driven(string car, string trailer = "", HeightField? land = null)
    {
        LayerMeetings.Apply();
        new SceneObject("Land") { Layer = Layers.Ground }.Add(new GroundCollider { field = land ?? HeightField.Flat() });
        player.Add<CharacterMotor>();
        PlayerInfo.CurrentTrailer = trailer;
        var made = CarsSettings.Required.FindById(car)!.template!.Create();
        made.Require<CarDoor>().Enter(player);
        return made.Require<CarController>();
    }

    private sealed class Victim : Component
    {
        public List<Body?> StruckBy { get; } = [];

        protected internal override void OnCollisionEnter(Collider other) => StruckBy.Add(other.Body);
    }
}
