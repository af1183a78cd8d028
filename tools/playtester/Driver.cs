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

    private static float TurnFor(Route route)
    {
        var at = Car.Transform.Position;
        float reach = 6 + MathF.Max(Car.Speed, 0) * 0.5f, wanted = (route.Next(at, reach) - at.XZ).AtHeight(0).Heading;
        return Maths.Turn(Car.Transform.Forward.Heading, route.Dodge(at, wanted, reach));
    }

    private void Follow(Route route, Vector3 place)
    {
        float turn = TurnFor(route);
        float wanted =
            MathF.Min(Maths.Lerp(CruisingSpeed, 4, MathF.Abs(turn) / 35), 3 + place.DistanceTo(Car.Transform.Position) / 5);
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
