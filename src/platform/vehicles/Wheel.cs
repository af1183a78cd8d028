namespace Tallgrass.Platform;

/// <summary>
/// A sprung wheel. Its object marks where the hub rests; its first child is the model, which turns, steers and rides.
/// </summary>
public sealed class Wheel : Component
{
    public float radius = 0.4f;
    public bool steers;

    private float shownRise, shownSteer, turn;

    /// <summary>Whether the tyre carries weight.</summary>
    public bool IsGrounded => Load > 0;

    internal RayHit Ground { get; set; }

    /// <summary>How far the hub is above its rest, in metres.</summary>
    internal float Rise { get; set; }

    /// <summary>The ground's push in this step, as an impulse.</summary>
    internal float Load { get; set; }

    internal float SteerAngle { get; set; }

    /// <summary>Of the tread, in metres a second.</summary>
    internal float RollingSpeed { get; set; }

    /// <summary>The spot that a braked, standing wheel holds on to.</summary>
    internal Vector3? Anchor { get; set; }

    protected override void OnFrame()
    {
        if (Transform.Children is not [var model, ..])
            return;
        float ease = Maths.Ease(35, Time.Delta);
        shownRise = Maths.Lerp(shownRise, Rise, ease);
        shownSteer = Maths.Lerp(shownSteer, steers ? SteerAngle : 0, ease);
        turn = Maths.Wrap(turn + RollingSpeed / radius * Maths.ToDegrees * Time.Delta, 360);
        model.LocalPosition = Vector3.Up * shownRise;
        model.LocalRotation = Quaternion.Euler(turn, shownSteer, 0);
    }
}
