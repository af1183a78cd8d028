namespace Tallgrass.Progression;

/// <summary>
/// The garage's camera: circles its target by itself, and follows the player's drags for a while. Angles are in degrees.
/// </summary>
public sealed class MouseOrbitImproved : Component
{
    public bool useTouch = true;
    public bool autoRotate = true;
    public Transform? target;
    public float distance = 1.5f;

    /// <summary>Of the automatic turn, in degrees a second.</summary>
    public float speed = 175;

    /// <summary>Degrees for each pixel dragged, times the length of the frame.</summary>
    public float rotateSpeedX = 1, rotateSpeedY = 1;

    public int yMinLimit = 10;
    public int yMaxLimit = 80;

    /// <summary>How many seconds manual control lasts after a drag.</summary>
    public float delay = 5;

    // Kept for scenes that set them; the orbit does not read them.
    public int yStart;
    public float minDistance = 0.5f, maxDistance = 1.5f;

    private float x, targetX, y, targetY;
    private float endTime = float.MinValue;

    public bool UseTouch { get => useTouch; set => useTouch = value; }
    public bool AutoRotate { get => autoRotate; set => autoRotate = value; }

    public static float ClampAngle(float angle, float min, float max) => Maths.ClampAngle(angle, min, max);

    public float GetTargetAngle(float current, float target) => MathF.Abs(current - target) > 180 ? (target + 360) % 360 : target;

    /// <param name="angle">Yaw and pitch.</param>
    public void SetAngle(Vector2 angle) =>
        (targetX, targetY) = (GetTargetAngle(targetX, angle.X), GetTargetAngle(targetY, angle.Y));

    public void ManualRotate() => endTime = Time.SinceSceneLoad + delay;

    public void OnDrag(PointerEvent data)
    {
        // The speeds are given for a frame of a sixtieth of a second, so that a drag turns as far on any display.
        var drag = data.Delta / Canvas.ScaleFactor / 60;
        targetX += drag.X * rotateSpeedX;
        targetY = Math.Clamp(targetY - drag.Y * rotateSpeedY, yMinLimit, yMaxLimit);
        ManualRotate();
    }

    protected override void OnStart()
    {
        x = targetX = Transform.Angles.Y;
        y = targetY = Transform.Angles.X;
        Get<Body>()?.frozenRotation = Axes.All;
        // A new scene is drawn once before its first frame.
        TakePlace();
    }

    protected override void OnFrame()
    {
        if (target == null || Get<Camera>() == null)
            return;
        if (autoRotate && Time.SinceSceneLoad > endTime)
            targetX += speed * Time.Delta;
        targetY = ClampAngle(targetY, yMinLimit, yMaxLimit);
        (x, y) = (Maths.Lerp(x, targetX, 10 * Time.Delta), Maths.Lerp(y, targetY, 10 * Time.Delta));
        TakePlace();
    }

    private void TakePlace()
    {
        if (target == null || Get<Camera>() == null)
            return;
        var rotation = Quaternion.Euler(y, x, 0);
        Transform.SetPose(target.Position + rotation * new Vector3(0, 0, -distance), rotation);
    }
}
