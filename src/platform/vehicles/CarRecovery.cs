namespace Tallgrass.Platform;

/// <summary>
/// Winches a car that is overturned, beached, wedged or in deep water, with its trailer, onto the nearest track on the way
/// home, facing home; where the ground has no tracks, back to where it last stood well.
/// </summary>
public sealed class CarRecovery : Component
{
    /// <summary>Seconds of trouble before help comes.</summary>
    private const float Patience = 2.5f;

    /// <summary>
    /// Seconds of pulling, either way, that must get the car further than so many metres: off a trunk that it is pushed
    /// against, and out of a thicket that it only shuffles about in.
    /// </summary>
    private static readonly (float Metres, float Seconds)[] Wedges = [(3, 6), (12, 25)];

    /// <summary>The deepest water, in metres, that a car is winched into: a ford.</summary>
    private const float Fording = 0.4f;

    /// <summary>Metres between two remembered places. The older one is used, which leaves room to turn away.</summary>
    private const float Spacing = 8;

    /// <summary>The layers whose colliders' tops are the surface of water.</summary>
    public LayerMask water;

    public readonly SceneEvent onRecovered = new();

    private Chassis[] train = [];
    private (Vector3 Position, Quaternion Rotation)[] older = [], newer = [], inLine = [];
    private readonly float[] struggles = new float[Wedges.Length];
    private readonly Vector3[] strugglingAt = new Vector3[Wedges.Length];
    private float trouble;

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
        var unturned = Quaternion.Inverse(Transform.Rotation);
        inLine = [.. train.Select(vehicle =>
            (Transform.ToLocal(vehicle.Transform.Position), unturned * vehicle.Transform.Rotation))];
    }

    protected override void OnPhysicsStep()
    {
        var car = Require<CarController>();
        float depth = DepthAt(Transform.Position);
        if (depth > 0)
            car.Body.Velocity /= 1 + depth / car.handling.Wading * 0.9f * Time.Delta;

        bool stranded = (Transform.Up.Y < 0.45f || car.Footing < 0.5f) && car.Body.Velocity.Length() < 1.5f;
        trouble = stranded || depth > car.handling.Wading ? trouble + Time.Delta : 0;
        bool wedged = false;
        for (int i = 0; i < Wedges.Length; i++)
        {
            struggles[i] += car.Throttle * Time.Delta;
            if (Transform.Position.DistanceTo(strugglingAt[i]) > Wedges[i].Metres)
                (struggles[i], strugglingAt[i]) = (0, Transform.Position);
            wedged |= struggles[i] > Wedges[i].Seconds;
        }

        if (trouble > Patience || wedged)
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
        trouble = 0;
        Array.Clear(struggles);
        if (Scene.Find<TrackNetwork>() is { } tracks
            && tracks.TryFindPlace(Transform.Position.XZ, IsClear, out var place, out float heading))
        {
            Line(OnGround(place), Quaternion.Euler(0, heading, 0));
        }
        older.CopyTo(newer, 0);
        for (int i = 0; i < train.Length; i++)
        {
            train[i].Transform.SetPose(newer[i].Position + Vector3.Up * 0.2f, newer[i].Rotation);
            train[i].Body.Velocity = train[i].Body.Spin = Vector3.Zero;
        }
        onRecovered.Raise();
    }

    /// <summary>Sets the car's pose in <see cref="newer"/>, and its trailer's in line behind it, on the ground.</summary>
    private void Line(Vector3 position, Quaternion rotation)
    {
        for (int i = 0; i < train.Length; i++)
        {
            var spot = position + rotation * inLine[i].Position;
            newer[i] = (i == 0 ? position : OnGround(spot.XZ), rotation * inLine[i].Rotation);
        }
        newer.CopyTo(older, 0);
    }

    /// <summary>Whether the whole train would stand there on dry land, clear of anything solid.</summary>
    private bool IsClear(Vector2 place, float heading)
    {
        var (rotation, hull) = (Quaternion.Euler(0, heading, 0), Require<Collider>());
        var position = OnGround(place);
        foreach (var (offset, _) in inLine)
        {
            var wheels = OnGround((position + rotation * offset).XZ);
            var (middle, along) = (wheels + Vector3.Up * 1.2f, rotation * Vector3.Forward * 1.4f);
            if (DepthAt(wheels) > Fording || Physics.WayOut(Volume.Capsule(middle - along, middle + along, 1), hull) != Vector3.Zero)
                return false;
        }
        return true;
    }

    private static Vector3 OnGround(Vector2 place) => Physics.Ground?.PointAt(place) ?? place.AtHeight(0);
}
