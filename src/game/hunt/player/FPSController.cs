namespace Tallgrass.Hunt;

/// <summary>Turns the view by the look input, recoil and aiming sway, and walks the motor where the view faces.</summary>
public sealed class FPSController : Component
{
    private static readonly PerRun<float> Sensitivity = new(() => 1);

    /// <summary>The view camera, whose heading steers the walk; the first one below this object when not set.</summary>
    public Camera? FPSCamera;

    /// <summary>The pivot that takes the look rotation; without it this object turns.</summary>
    public Transform? FPSmain;

    /// <summary>The camera that draws the held gun.</summary>
    public Camera? GunView;

    public SceneObject? scopeView;
    /// <summary>Not read: <see cref="AimSenstivity"/> alone scales the look.</summary>
    public float sensitivityXMult = 1, sensitivityYMult = 1, delayMouse = 3;

    public float minimumX = -360, maximumX = 360;
    public float minimumY = -60, maximumY = 60;

    /// <summary>Bounds of the aiming sway's random pull, in degrees.</summary>
    public float noiseX = 0.1f, noiseY = 0.1f;

    /// <summary>The aiming sway is on.</summary>
    public bool Noise;

    private Vector2 noisedelta;
    private float stunX, stunY;
    private float breathHolderValtarget = 1, breathHolderVal = 1;
    private Vector3 lastRotation;
    private bool useHeadTrack;
    private Quaternion aimHeadRot;

    public static float AimSenstivity
    {
        get => Sensitivity.Value;
        set => Sensitivity.Value = value;
    }

    public CharacterMotor? motor { get; private set; }

    /// <summary>The look input so far, in degrees: x to the right, y upward.</summary>
    public Vector2 mouseDirection { get; private set; }

    /// <summary>The last walk input.</summary>
    public Vector3 direction { get; private set; }

    /// <summary>How the view's Euler angles changed since the last frame.</summary>
    public Vector3 rotationDif { get; private set; }

    public Vector3 localCameraRotationOffset { get; private set; }

    public Transform Pivot => FPSmain ?? Transform;

    public static float ClampAngle(float angle, float min, float max) => Maths.ClampAngle(angle, min, max);

    public void Aim(Vector2 turn)
    {
        useHeadTrack = false;
        var wanted = mouseDirection + turn * AimSenstivity;
        mouseDirection = wanted with { Y = Math.Clamp(wanted.Y, minimumY, maximumY) };
    }

    public void AimHead(Quaternion rotEuler) => (aimHeadRot, useHeadTrack) = (rotEuler, true);

    /// <summary>The length is squared, so half a push walks at a quarter of the speed.</summary>
    public void Move(Vector3 directionVector)
    {
        direction = directionVector;
        float push = IsLive ? MathF.Min(1, directionVector.LengthSquared()) : 0;
        var heading = FPSmain != null && FPSCamera != null ? FPSCamera.Transform : Transform;
        motor?.moveDirection = Quaternion.Euler(0, heading.Angles.Y, 0) * (directionVector.Normalized * push);
    }

    public void Jump(bool jump) => motor?.jump = jump && IsLive;

    public void Boost(float mult) => motor?.boostMults = mult;

    /// <summary>Kicks the view up by so many degrees, and sideways by up to so many.</summary>
    public void Stun(float yForce, float xForce)
    {
        stunY += yForce;
        stunX += Rng.Range(-xForce, xForce);
    }

    public bool IsHoldingBreath => breathHolderValtarget == 0;

    /// <summary>Scales the sway: 0 holds the breath, 1 lets it go.</summary>
    public void Holdbreath(float val) => breathHolderValtarget = val;

    /// <summary>Shows the held gun, or the view through the scope.</summary>
    public void SetGunVisible(bool visible)
    {
        if (GunView == null)
            return;
        GunView.Enabled = visible;
        scopeView?.SetActive(!visible);
    }

    public void CameraForceRotation(Vector3 axis) => localCameraRotationOffset = axis;

    /// <summary>Levels the view when the player gets into a car.</summary>
    public void Reset()
    {
        FPSmain?.LocalRotation = Quaternion.Identity;
        lastRotation = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        FPSCamera ??= GetBelow<Camera>();
        motor = Get<CharacterMotor>();
        mouseDirection = Vector2.Zero;
    }

    /// <summary>Death disables the controller, and the dead do not walk on.</summary>
    protected override void OnDisable() => motor?.moveDirection = Vector3.Zero;

    protected override void OnPhysicsStep() =>
        localCameraRotationOffset = localCameraRotationOffset.Blend(Vector3.Zero, Time.Delta * 3);

    protected override void OnFrame()
    {
        motor?.boostMults += (1 - motor.boostMults) * Time.Delta;
        stunY *= Time.Decay(0.95f);
        stunX *= Time.Decay(0.9f);
        noisedelta = Noise ? new(Sway(noisedelta.X, noiseX), Sway(noisedelta.Y, noiseY)) : Vector2.Zero;

        if (useHeadTrack)
            FPSmain?.LocalRotation = aimHeadRot;
        else
            Look();

        breathHolderVal = Maths.Lerp(breathHolderValtarget, breathHolderVal, Time.Delta * 5);
        var angles = (FPSCamera?.Transform ?? Pivot).Angles;
        (rotationDif, lastRotation) = (angles - lastRotation, angles);
    }

    /// <summary>Many small random pulls cancel out more than a few large ones, so short frames pull harder.</summary>
    private static float Sway(float now, float bound) => Time.Delta > 0
        ? Maths.Lerp(now, Rng.Range(-bound, bound) / MathF.Sqrt(Time.Delta * 60), Time.Delta / 5)
        : now;

    /// <summary>
    /// The view closes half its distance to where the input and the kick point in a frame of a 60th of a second, a third
    /// without a main camera, and as much in the same time at any other frame rate.
    /// </summary>
    private void Look()
    {
        var rotation = mouseDirection + noisedelta * breathHolderVal;
        if (MathF.Abs(rotation.X) >= 360)
        {
            var fullTurn = new Vector2(MathF.CopySign(360, rotation.X), 0);
            mouseDirection -= fullTurn;
            rotation -= fullTurn;
        }
        float yaw = ClampAngle(rotation.X, minimumX, maximumX) + stunX;
        float rise = ClampAngle(rotation.Y, minimumY, maximumY) + stunY;
        float left = Time.Decay(FPSmain != null ? 1 - 30f / 60 : 1 - 20f / 60);
        Pivot.LocalRotation = Pivot.LocalRotation.Blend(Quaternion.Euler(-rise, yaw, 0), 1 - left);
    }
}
