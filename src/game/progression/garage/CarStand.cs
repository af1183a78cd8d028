namespace Tallgrass.Progression;

/// <summary>Draws the car forward while a trailer is shown, so that the pair stands in the middle of the floor.</summary>
public sealed class CarStand : Component
{
    public GarageController? garage;

    /// <summary>In metres.</summary>
    public float advance = 2;

    protected override void OnFrame() => Transform.LocalPosition =
        Transform.LocalPosition.Blend(Vector3.Forward * (garage?.TrailerState == null ? 0 : advance), Maths.Ease(3, Time.Delta));
}
