namespace Tallgrass.Platform;

/// <summary>A car: turns the pedals and the steering into drive, brakes and reverse, and works the lamps.</summary>
public sealed class CarController : Chassis
{
    /// <summary>Slower than this, in metres a second, counts as standing.</summary>
    private const float Crawl = 0.8f;

    private const float ReverseShare = 0.35f;
    /// <summary>The share of the brakes that the engine gives once the pedals are let go: a car slows by itself, and soon.</summary>
    private const float EngineBraking = 0.22f;

    /// <summary>Set while the player drives. Without it the pedals are left as they are, and the car stops.</summary>
    public bool hasControl;

    /// <summary>From 0 to 1.</summary>
    public float gasInput, brakeInput;

    /// <summary>From -1, full left, to 1.</summary>
    public float steerInput;

    public bool handbrake;
    public bool lowBeams;

    /// <summary>Active while the low beams are on, and while the driver brakes.</summary>
    public SceneObject? headlights, brakeLights;

    /// <summary>From 0, idling, to 1.</summary>
    public float Revs { get; private set; }

    /// <summary>How hard the engine pulls, from 0 to 1, either way.</summary>
    public float Throttle { get; private set; }

    internal bool HasDriver { get; set; }

    protected override void OnFrame()
    {
        if (hasControl && HasDriver)
        {
            var input = CarInput.Instance;
            input.Steer();
            (gasInput, brakeInput, steerInput) = (input.Gas ? 1 : 0, input.Brake ? 1 : 0, input.Steering);
            handbrake = Input.Held(Key.Space);
        }
        headlights?.SetActive(lowBeams);
        brakeLights?.SetActive(HasDriver && (brakeInput > 0 || handbrake));
    }

    protected override void OnPhysicsStep()
    {
        float speed = Speed, pedal = hasControl && !handbrake ? gasInput - brakeInput : 0;
        bool againstMotion = pedal * speed < 0 && MathF.Abs(speed) > Crawl;
        bool holding = !hasControl || handbrake || (pedal == 0 && MathF.Abs(speed) < Crawl * 2);
        float brakes = holding || againstMotion ? 1 : pedal == 0 ? EngineBraking : 0;

        Throttle = Maths.MoveTowards(Throttle, brakes > 0 ? 0 : MathF.Abs(pedal), 5 * Time.Delta);
        float pace = MathF.Abs(speed) / (handling.TopSpeed * (pedal < 0 ? ReverseShare : 1));
        float pull = brakes > 0 ? 0 : MathF.Sign(pedal) * Throttle * handling.Acceleration * MathF.Max(1 - pace * pace, -1);
        Roll(pull, brakes, steerInput * LockAt(speed), castor: 0);
        Rev(speed);
    }

    /// <summary>Less lock at speed, so that a key held down asks for little more than the tyres can give.</summary>
    private float LockAt(float speed) => handling.Lock / (1 + speed * speed / (75 * handling.Grip));

    private void Rev(float speed)
    {
        float range = MathF.Min(MathF.Abs(speed) / handling.TopSpeed, 0.999f) * handling.Gears;
        float geared = range < 1 ? range * 0.85f : Maths.Lerp(0.4f, 0.85f, range % 1);
        Revs = Maths.Lerp(Revs, Footing > 0 ? geared + Throttle * 0.15f : Throttle, Maths.Ease(9, Time.Delta));
    }
}
