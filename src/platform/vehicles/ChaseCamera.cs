namespace Tallgrass.Platform;

/// <summary>
/// Follows the car above it from behind, looking where it is going; swings round on a drag or the mouse, and keeps out of land
/// and water.
/// </summary>
public sealed class ChaseCamera : Component
{
    private const float RestingPitch = 11;
    private const float DegreesPerPixel = 0.18f;
    private const float Clearance = 0.7f;

    /// <summary>
    /// The view turns as far into a bend as the car will in so many seconds, up to <see cref="MostLead"/> degrees, so that the
    /// way out of the bend is seen while it is taken.
    /// </summary>
    private const float TurnLead = 0.45f;

    private const float MostLead = 30;

    /// <summary>In degrees: a car that slides sideways is still looked at along its nose.</summary>
    private const float MostDrift = 40;

    /// <summary>Seconds after the last look before the view of a moving car drifts back.</summary>
    private const float Patience = 1.2f;

    /// <summary>In metres. A trailer adds to both.</summary>
    public float distance = 7, height = 2.2f;

    /// <summary>What the camera will not look through.</summary>
    public LayerMask blockers;

    /// <summary>In metres: a car that has moved further than this in one frame has been winched, and is looked at afresh.</summary>
    private const float Jump = 10;

    private float heading, focusHeight, reach, sinceLook, turning;
    private Vector2 look;
    private Vector3 carAt;
    private bool towing;

    private CarController Car => field ??= GetAbove<CarController>() ?? throw new InvalidOperationException("No car to follow.");

    protected override void OnEnable()
    {
        towing = Car.GetBelow<Trailer>() != null;
        Centre();
    }

    /// <summary>Behind the car, at once.</summary>
    private void Centre()
    {
        (heading, focusHeight, reach, look) = (Car.Transform.Forward.Heading, Car.Transform.Position.Y, distance, default);
        turning = 0;
        Follow(0);
    }

    protected override void OnLateFrame()
    {
        var turned = CarInput.Instance.TakeLook() * DegreesPerPixel;
        if (Time.Delta <= 0)
            return;
        sinceLook = turned == default ? sinceLook + Time.Delta : 0;
        look = new(Maths.Turn(0, look.X + turned.X), Math.Clamp(look.Y - turned.Y, -20, 50));
        if (sinceLook > Patience && MathF.Abs(Car.Speed) > 2)
            look *= 1 - Maths.Ease(2.5f, Time.Delta);
        if (Car.Transform.Position.DistanceTo(carAt) > Jump)
            Centre();
        else
            Follow(Time.Delta);
    }

    private void Follow(float seconds)
    {
        var car = Car.Transform;
        carAt = car.Position;
        float pace = MathF.Abs(Car.Speed) / Car.handling.TopSpeed;
        heading += Maths.Turn(heading, Course(seconds)) * Maths.Ease(6, seconds);
        focusHeight =
            Math.Clamp(Maths.Lerp(focusHeight, car.Position.Y, Maths.Ease(7, seconds)), car.Position.Y - 1, car.Position.Y + 1);

        var focus = car.Position with { Y = focusHeight + height + (towing ? 0.6f : 0) };
        var back = Quaternion.Euler(RestingPitch + look.Y, heading + look.X, 0) * -Vector3.Forward;
        float wanted = distance + (towing ? 3.5f : 0) + pace * 1.2f;
        if (Physics.Ray(focus, back, wanted, blockers, out var hit) && hit.Collider is not GroundCollider)
            wanted = MathF.Max(hit.Distance - Clearance, distance / 2);
        reach = Maths.Lerp(reach, wanted, Maths.Ease(wanted < reach ? 9 : 2, seconds));

        var eye = AboveGround(focus, focus + back * reach);
        eye.Y += Car.Get<CarRecovery>()?.DepthAt(eye - Vector3.Up * Clearance) ?? 0;
        Transform.SetPose(eye, Quaternion.Facing(focus - eye));
        if (Get<Camera>() is { } camera)
        {
            camera.fieldOfView = Maths.Lerp(camera.fieldOfView, Maths.Lerp(58, 67, pace), Maths.Ease(3, seconds));
            camera.followed = focus;
        }
    }

    /// <summary>
    /// The heading to look along: the car's own while it creeps or reverses, and going forward, the way that it travels,
    /// turned further into the bend that it takes.
    /// </summary>
    private float Course(float seconds)
    {
        var car = Car.Transform;
        float spin = Car.Body.Spin.Y * Maths.ToDegrees * TurnLead;
        turning = Maths.Lerp(turning, Math.Clamp(spin, -MostLead, MostLead), Maths.Ease(3, seconds));
        float going = Maths.Progress(1, 4, Car.Speed);
        float travel = going > 0 ? Math.Clamp(Maths.Turn(car.Forward.Heading, Car.Body.Velocity.Heading), -MostDrift, MostDrift) : 0;
        return car.Forward.Heading + going * (travel + turning);
    }

    /// <summary>Lifts the eye until both it and the middle of its line of sight clear the land.</summary>
    private static Vector3 AboveGround(Vector3 focus, Vector3 eye)
    {
        if (Physics.Ground is not { } ground)
            return eye;
        float overRidge = 2 * (ground.HeightAt(((focus + eye) / 2).XZ) + Clearance) - focus.Y;
        return eye with { Y = MathF.Max(eye.Y, MathF.Max(ground.HeightAt(eye.XZ) + Clearance, overRidge)) };
    }
}
