namespace Tallgrass.Progression;

/// <summary>
/// Keeps whatever stands on it, from a small car to a truck with its trailer, in the middle of the floor. The walls leave the
/// camera no room to back away, so the view widens instead.
/// </summary>
public sealed class CarStand : Component
{
    /// <summary>How far the near side of a vehicle is from its middle, in metres.</summary>
    private const float HalfWidth = 1.2f;

    public GarageController? garage;
    public MouseOrbitImproved? orbit;

    /// <summary>In degrees.</summary>
    public float narrowestView = 44;

    private (CatalogueItem? Car, CatalogueItem? Trailer) measured;
    private Bounds extent;

    protected override void OnFrame()
    {
        if (garage?.carsSpawn is not { } vehicles || orbit?.Get<Camera>() is not { } camera)
            return;
        if (measured != (garage.CurrentCar, garage.TrailerState))
        {
            measured = (garage.CurrentCar, garage.TrailerState);
            MeasureLater(vehicles);
        }

        var reach = new Vector2(extent.Size.Z * 0.58f * camera.Size.Y / camera.Size.X, extent.Max.Y * 0.95f)
            / (orbit.distance - HalfWidth);
        float view = 2 * MathF.Atan(MathF.Max(reach.X, reach.Y)) * Maths.ToDegrees, ease = Maths.Ease(4, Time.Delta);
        camera.fieldOfView = Maths.Lerp(camera.fieldOfView, MathF.Max(view, narrowestView), ease);
        Transform.LocalPosition = Transform.LocalPosition.Blend(Vector3.Forward * -extent.Centre.Z, ease);
    }

    /// <summary>At the end of the frame, when the trailer that was shown before is gone.</summary>
    private void MeasureLater(Transform vehicles) => After(0, () => extent = PosedMesh.AllBelow(vehicles.Object)
        .SelectMany(part => part.Points)
        .Aggregate(default(Bounds), (bounds, point) => bounds.Including(vehicles.ToLocal(point))));
}
