namespace Tallgrass.Tools;

/// <summary>What the playtester knows of the car.</summary>
public sealed class Driver(Playtester game, Hunter hunter)
{
    /// <summary>Metres a second on a straight; corners are taken slower.</summary>
    private const float CruisingSpeed = 12;

    private const int SteeringFinger = 3;

    private readonly HashSet<Key> touched = [];
    private int stalls;
    private bool dragging;

    public static CarController Car => Scene.Require<CarSpawnPoint>().Car!;
    public static bool IsInside => Car.Require<CarDoor>().IsPlayerInside;

    public void GetIn()
    {
        game.Expect(hunter.TryWalk(() => Car.Transform.Position, () => Hunter.Player.IsPlayerCarNear), "to reach the car");
        game.Hands.Use(Key.C);
        game.WaitUntil(() => IsInside, "to sit in the car");
        game.Seconds(0.5f);
    }

    public void GetOut()
    {
        game.Hands.Use(Key.C);
        game.WaitUntil(() => !IsInside, "to get out of the car");
        game.Seconds(0.3f);
    }

    public void DriveTo(Vector3 place, float within = 8) =>
        game.Expect(TryDrive(place, () => Car.Transform.Position.XZ.DistanceTo(place.XZ) < within),
            $"to drive to {place}, from {Car.Transform.Position}");

    /// <summary>Drives towards a place until something holds, backing out when stuck, and stops.</summary>
    public bool TryDrive(Vector3 place, Func<bool> arrived, float seconds = 240)
    {
        for (float end = Time.RealNow + seconds; !arrived() && Time.RealNow < end;)
        {
            var route = new Route(Car.Require<Collider>(), place, clearance: 2.8f);
            float movingAt = Time.RealNow;
            game.TryUntil(() => arrived() || Time.RealNow > movingAt + 1.5f, 10, () =>
            {
                Follow(route, place);
                if (MathF.Abs(Car.Speed) > 0.7f)
                    movingAt = Time.RealNow;
            });
            int backOut = TurnFor(route) > 0 ? -1 : 1;
            if (Time.RealNow > movingAt + 1.5f)
                game.TryUntil(arrived, 1.2f + ++stalls % 3 * 0.5f, () => Work(pedal: -1, steer: backOut));
        }
        bool reached = arrived();
        game.TryUntil(() => Car.IsDestroyed || Car.Speed < 0.5f, 6, () => Work(pedal: -1, steer: 0));
        Work(pedal: 0, steer: 0);
        game.Seconds(0.3f);
        return reached;
    }

    /// <summary>Keeps to a track, as one who knows the way drives, from the point nearest the car to its end, and stops.</summary>
    /// <param name="passing">Told of each point as the car passes it.</param>
    public bool TryFollow(IReadOnlyList<Vector2> way, float seconds = 240, Action<int>? passing = null)
    {
        var start = Car.Transform.Position.XZ;
        int next = Enumerable.Range(0, way.Count).MinBy(i => Vector2.Distance(way[i], start));
        bool Arrived() => next == way.Count - 1 && Vector2.Distance(way[^1], Car.Transform.Position.XZ) < 8;
        game.TryUntil(Arrived, seconds, () =>
        {
            var at = Car.Transform.Position.XZ;
            for (float reach = 6 + MathF.Max(Car.Speed, 0) * 0.6f; next < way.Count - 1 && Vector2.Distance(way[next], at) < reach;)
                passing?.Invoke(next++);
            float turn = Maths.Turn(Car.Transform.Forward.Heading, (way[next] - at).AtHeight(0).Heading);
            Steer(turn, Vector2.Distance(way[^1], at));
        });
        return Stop(Arrived());
    }

    /// <summary>
    /// Drives as a newcomer does: straight at the place, and when something stops the car, backs away from it with the wheel
    /// turned the other way.
    /// </summary>
    public bool TryHeadFor(Vector3 place, Func<bool> arrived, float seconds = 240)
    {
        float standing = 0;
        game.TryUntil(arrived, seconds, () =>
        {
            var at = Car.Transform.Position;
            float turn = Maths.Turn(Car.Transform.Forward.Heading, (place - at).Level.Heading);
            standing = MathF.Abs(Car.Speed) < 0.5f ? standing + game.FrameTime : 0;
            if (standing < 1.5f)
            {
                Steer(turn, place.XZ.DistanceTo(at.XZ));
                return;
            }
            int away = turn < 0 ? 1 : -1;
            game.TryUntil(arrived, 1.5f, () => Work(pedal: -1, steer: away));
            standing = 0;
        });
        return Stop(arrived());
    }

    /// <summary>Turns the car to face the other way at a crawl on full lock, backing up when something is in the way.</summary>
    /// <param name="halfway">Told once the car is broadside to where it faced.</param>
    public bool TryTurnRound(float seconds = 60, Action? halfway = null)
    {
        float back = Car.Transform.Forward.Heading + 180, standing = 0;
        bool Round() => MathF.Abs(Maths.Turn(Car.Transform.Forward.Heading, back)) < 20;
        game.TryUntil(Round, seconds, () =>
        {
            if (halfway != null && MathF.Abs(Maths.Turn(Car.Transform.Forward.Heading, back)) < 90)
            {
                halfway();
                halfway = null;
            }
            standing = MathF.Abs(Car.Speed) < 0.3f ? standing + game.FrameTime : 0;
            if (standing < 1)
            {
                Work(pedal: Car.Speed < 2 ? 1 : 0, steer: 1);
                return;
            }
            game.TryUntil(Round, 2.5f, () => Work(pedal: Car.Speed > -2 ? -1 : 0, steer: -1));
            standing = 0;
        });
        return Stop(Round());
    }

    private bool Stop(bool reached)
    {
        game.TryUntil(() => Car.IsDestroyed || MathF.Abs(Car.Speed) < 0.5f, 6, () => Work(pedal: Car.Speed > 0 ? -1 : 1, steer: 0));
        Work(pedal: 0, steer: 0);
        game.Seconds(0.3f);
        return reached;
    }

    private static float TurnFor(Route route)
    {
        var at = Car.Transform.Position;
        float reach = 6 + MathF.Max(Car.Speed, 0) * 0.5f, wanted = (route.Next(at, reach) - at.XZ).AtHeight(0).Heading;
        return Maths.Turn(Car.Transform.Forward.Heading, route.Dodge(at, wanted, reach));
    }

    private void Follow(Route route, Vector3 place) => Steer(TurnFor(route), place.DistanceTo(Car.Transform.Position));

    /// <summary>Turns by so many degrees, slowing for a sharp turn and for the end of the way, so many metres on.</summary>
    private void Steer(float turn, float toGo)
    {
        float wanted = MathF.Min(Maths.Lerp(CruisingSpeed, 4, MathF.Abs(turn) / 35), 3 + toGo / 5);
        Work(pedal: Car.Speed < wanted ? 1 : Car.Speed > wanted + 2 ? -1 : 0, steer: MathF.Abs(turn) < 2 ? 0 : MathF.Sign(turn));
    }

    private void Work(int pedal, int steer)
    {
        Set(Key.W, "Gas", pedal > 0);
        Set(Key.S, "Brake", pedal < 0);
        if (game.Hands.ByTouch && VehicleSettings.Instance.steerByTilt)
        {
            Drag("Tilt", steer);
            return;
        }
        Set(Key.A, "Left", steer < 0);
        Set(Key.D, "Right", steer > 0);
    }

    /// <summary>The finger comes down in the middle of the control, moves to one side, and lifts to go straight.</summary>
    private void Drag(string control, int side)
    {
        if (Hands.Find(control)?.RectTransform.ScreenRect is not { } strip || (!dragging && side == 0))
            return;
        var offset = new Vector2(dragging ? side * strip.Width / 4 : 0, 0);
        Hands.Finger(SteeringFinger, strip.Centre + offset, dragging = side != 0);
    }

    private void Set(Key key, string control, bool down)
    {
        if (!game.Hands.ByTouch)
            Hands.Set(key, down);
        else if (down ? touched.Add(key) : touched.Remove(key))
            Hands.Finger(10 + (int)key, Hands.Find(control)?.RectTransform.ScreenRect.Centre ?? default, down);
    }
}
