namespace Tallgrass.Platform;

/// <summary>
/// Lets the player into the car on this object, and out again. Inside, their object is inactive and rides along.
/// </summary>
public sealed class CarDoor : Component
{
    private const int Bearings = 12;

    /// <summary>Active while the player is inside: the chase camera and the driver's figure.</summary>
    public SceneObject? whileInside;

    /// <summary>From the car's origin to where the driver steps out, in metres.</summary>
    public float clearance = 1.9f;

    /// <summary>Raised with the player's object.</summary>
    public readonly SceneEvent<SceneObject> onEntered = new();

    public readonly SceneEvent onLeft = new();

    private SceneObject? player;
    private Transform? playersParent;

    public bool IsPlayerInside => player != null;

    public void Enter(SceneObject entering)
    {
        if (IsPlayerInside)
            return;
        (player, playersParent) = (entering, entering.Transform.Parent);
        entering.Deactivate();
        entering.Transform.SetParent(Transform);
        entering.Transform.SetPose(Transform.Position, Transform.Rotation);
        Seat(true);
        onEntered.Raise(entering);
    }

    public void Exit()
    {
        if (player is not { } leaving)
            return;
        float heading = (whileInside?.GetBelow<Camera>()?.Transform ?? Transform).Forward.Heading;
        player = null;
        Seat(false);
        leaving.Transform.SetParent(playersParent.IfAlive());
        leaving.Transform.SetPose(FindRoom(leaving.Get<CharacterMotor>(), SideFacing(heading)), Quaternion.Euler(0, heading, 0));
        leaving.Activate();
        onLeft.Raise();
    }

    private void Seat(bool taken)
    {
        var car = Require<CarController>();
        car.hasControl = car.HasDriver = taken;
        (car.gasInput, car.brakeInput, car.handbrake) = (0, 0, false);
        CarInput.Instance.LetGo();
        whileInside?.SetActive(taken);
    }

    /// <summary>
    /// The bearing from the car's nose, -90 or 90, of the side that the view is turned to. Looking ahead or back, the driver
    /// takes his own door, on the left.
    /// </summary>
    private float SideFacing(float heading) => MathF.Sin(Maths.Turn(Transform.Forward.Heading, heading) * Maths.ToRadians) > 0.35f
        ? 90 : -90;

    /// <summary>
    /// Beside the door on the given side if there is room, else the nearest free place round the car from there, else its roof.
    /// </summary>
    private Vector3 FindRoom(CharacterMotor? motor, float side)
    {
        var hull = Require<Collider>();
        var seat = Transform.Position + Vector3.Up;
        for (int i = 0; i < Bearings * 4; i++)
        {
            int round = i % Bearings, swing = (round + 1) / 2 * (round % 2 == 1 ? 1 : -1);
            float bearing = Transform.Forward.Heading + side + swing * 360f / Bearings;
            var way = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * (clearance + i / Bearings);
            var feet = Physics.Ground?.PointAt((seat + way).XZ) ?? Transform.Position + way;
            var toChest = feet + Vector3.Up - seat;
            if (motor?.FitsAt(feet) != false && !Physics.Probe(seat, toChest, toChest.Length(), hull, out _))
                return feet;
        }
        return Transform.Position + Vector3.Up * clearance * 2;
    }
}
