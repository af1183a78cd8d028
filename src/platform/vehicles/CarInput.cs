namespace Tallgrass.Platform;

/// <summary>The driver's hands and feet. The controls on the screen set what they hold; the keys are added to it.</summary>
public sealed class CarInput
{
    private static readonly PerRun<CarInput> Current = new(() => new());

    private bool gas, brake, left, right;
    private float tilt, wheel;
    private Vector2 dragged;

    public static CarInput Instance => Current.Value;

    /// <summary>
    /// From -1, full left, to 1: where a drawn wheel or tilt gauge should stand, whether keys or fingers moved it.
    /// </summary>
    public float Steering { get; private set; }

    internal bool Gas => Input.Steering.Y > 0 || (OnScreen && gas);
    internal bool Brake => Input.Steering.Y < 0 || (OnScreen && brake);

    private static bool OnScreen => VehicleSettings.Instance.controllerType == ControllerType.Mobile;

    public void HoldGas(bool held) => gas = held;

    /// <summary>Brakes, and once the car stands, reverses.</summary>
    public void HoldBrake(bool held) => brake = held;

    public void HoldLeft(bool held) => left = held;

    public void HoldRight(bool held) => right = held;

    /// <summary>From -1 to 1; 0 on letting go.</summary>
    public void Tilt(float amount) => tilt = Math.Clamp(amount, -1, 1);

    /// <summary>From -1 to 1; 0 on letting go.</summary>
    public void TurnWheel(float amount) => wheel = Math.Clamp(amount, -1, 1);

    /// <summary>Swings the view round the car by a drag of so many pixels.</summary>
    public void Look(Vector2 drag) => dragged += drag / Canvas.ScaleFactor;

    internal void Steer()
    {
        var settings = VehicleSettings.Instance;
        var (touched, rate) = settings.steerByWheel ? (wheel, wheel == 0 ? 3 : 12)
            : settings.steerByTilt ? (tilt, 3.5f)
            : ((right ? 1 : 0) - (left ? 1 : 0), 5);
        float wanted = Math.Clamp(Input.Steering.X + (OnScreen ? touched : 0), -1, 1);
        bool centring = (wanted - Steering) * Steering < 0;
        Steering = Maths.MoveTowards(Steering, wanted, rate * (centring ? 1.8f : 1) * Time.Delta);
    }

    internal Vector2 TakeLook()
    {
        var look = dragged + (Input.PointerCaptured ? Input.MouseDelta : default);
        dragged = default;
        return look;
    }

    /// <summary>A control that is hidden under a finger never hears of the release.</summary>
    internal void LetGo() =>
        (gas, brake, left, right, tilt, wheel, dragged, Steering) = (false, false, false, false, 0, 0, default, 0);
}
