namespace Tallgrass.Hunt;

/// <summary>
/// Shows the touch control of the chosen steering mode, and steers by a finger's drag on the strip or the wheel.
/// </summary>
public sealed class SteeringControls : Component
{
    public RectTransform? tiltStrip, buttons, wheel;

    /// <summary>These turn with the steering.</summary>
    public RectTransform? tiltDial, wheelDial;

    /// <summary>The drag that steers fully to one side, in units of the interface.</summary>
    public float fullDrag = 90;

    private float amount;

    public void Drag(PointerEvent drag) => Steer(amount + drag.Delta.X / Canvas.ScaleFactor / fullDrag);

    /// <summary>Each new hold starts from the middle, and letting go returns there.</summary>
    public void Hold(bool held) => Steer(0);

    protected override void OnGuiPass()
    {
        var settings = VehicleSettings.Instance;
        tiltStrip?.hidden = !settings.steerByTilt;
        wheel?.hidden = !settings.steerByWheel;
        buttons?.hidden = settings.steerByTilt || settings.steerByWheel;
        tiltDial?.LocalAngles = new(0, 0, -30 * CarInput.Instance.Steering);
        wheelDial?.LocalAngles = new(0, 0, -110 * CarInput.Instance.Steering);
    }

    private void Steer(float to)
    {
        amount = Math.Clamp(to, -1, 1);
        CarInput.Instance.Tilt(amount);
        CarInput.Instance.TurnWheel(amount);
    }
}
