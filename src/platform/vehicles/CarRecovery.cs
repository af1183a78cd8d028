namespace Tallgrass.Platform;

/// <summary>
/// Puts a car that is overturned, beached, wedged or in deep water back where it last stood well, with its trailer.
/// </summary>
public sealed class CarRecovery : Component
{
    /// <summary>Seconds of trouble before help comes.</summary>
    private const float Patience = 2.5f;

    /// <summary>Seconds of pulling, either way, that must get the car further than <see cref="WedgeSize"/> metres.</summary>
    private const float WedgePatience = 6;

    private const float WedgeSize = 3;

    /// <summary>Metres between two remembered places. The older one is used, which leaves room to turn away.</summary>
    private const float Spacing = 8;

    /// <summary>The layers whose colliders' tops are the surface of water.</summary>
    public LayerMask water;

    public readonly SceneEvent onRecovered = new();

    private Chassis[] train = [];
    private (Vector3 Position, Quaternion Rotation)[] older = [], newer = [];
    private float trouble, struggle;
    private Vector3 strugglingAt;

    /// <summary>How far under water a point is; 0 in the air.</summary>
    internal float DepthAt(Vector3 point)
    {
        const float Above = 60;
        bool wet = Physics.Ray(point + Vector3.Up * Above, Vector3.Down, Above, water, out var surface);
        return wet ? Above - surface.Distance : 0;
    }

    protected override void OnStart()
    {
        train = [.. AllBelow<Chassis>()];
        newer = [.. train.Select(vehicle => (vehicle.Transform.Position, vehicle.Transform.Rotation))];
        older = [.. newer];
    }

    protected override void OnPhysicsStep()
    {
        var car = Require<CarController>();
        float depth = DepthAt(Transform.Position);
        if (depth > 0)
            car.Body.Velocity /= 1 + depth / car.handling.Wading * 0.9f * Time.Delta;

        bool stranded = (Transform.Up.Y < 0.45f || car.Footing < 0.5f) && car.Body.Velocity.Length() < 1.5f;
        trouble = stranded || depth > car.handling.Wading ? trouble + Time.Delta : 0;
        struggle += car.Throttle * Time.Delta;
        if (Transform.Position.DistanceTo(strugglingAt) > WedgeSize)
            (struggle, strugglingAt) = (0, Transform.Position);

        if (trouble > Patience || struggle > WedgePatience)
            PutBack();
        else if (depth == 0 && Transform.Position.DistanceTo(newer[0].Position) > Spacing && Array.TrueForAll(train, StandsWell))
            Remember();
    }

    private static bool StandsWell(Chassis vehicle) => vehicle.Footing == 1 && vehicle.Transform.Up.Y > 0.9f;

    private void Remember()
    {
        (older, newer) = (newer, older);
        for (int i = 0; i < train.Length; i++)
            newer[i] = (train[i].Transform.Position, train[i].Transform.Rotation);
    }

    private void PutBack()
    {
        trouble = struggle = 0;
        older.CopyTo(newer, 0);
        for (int i = 0; i < train.Length; i++)
        {
            train[i].Transform.SetPose(older[i].Position + Vector3.Up * 0.2f, older[i].Rotation);
            train[i].Body.Velocity = train[i].Body.Spin = Vector3.Zero;
        }
        onRecovered.Raise();
    }
}
