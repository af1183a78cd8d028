namespace Tallgrass.Content;

/// <summary>Declares what cars and trailers share. <c>ground</c> is the design's origin in the root's space.</summary>
internal static class VehicleParts
{
    public static Handling HandlingOf(VehicleDesign design) =>
        Resources.Require<Dictionary<string, Handling>>("Hunting/Handling")[design.Id];

    public static void AddModel(SceneObject root, VehicleDesign design, Vector3 ground)
    {
        root.Child("Body", ground).Add(new MeshRenderer { levels = design.Body, sharedMaterials = Finishes.Materials });
        var gear = design.Gear;
        foreach (var (axle, z) in gear.Axles.Index())
        {
            foreach (int side in (int[])[-1, 1])
            {
                var hub = root.Child("Wheel", ground + new Vector3(side * gear.Track, gear.Radius, z));
                hub.Add(new Wheel { radius = gear.Radius, steers = axle == 0 && design is CarDesign });
                var tyre = hub.Child("Spindle").Child("Tyre");
                tyre.Transform.LocalAngles = new(0, side < 0 ? 180 : 0, 0);
                tyre.Add(new MeshRenderer { levels = gear.Wheel, sharedMaterials = Finishes.Materials });
            }
        }
    }

    public static void AddBody(SceneObject root, VehicleDesign design, Vector3 ground, float balance)
    {
        root.Add(new Body
        {
            mass = HandlingOf(design).Mass, centreOfMass = ground + new Vector3(0, design.Gear.Radius * 1.6f, balance),
            drag = 0.02f, angularDrag = 0.6f, friction = 0.15f,
        });
        foreach (var box in design.Hull)
            root.Add(new BoxCollider { centre = ground + box.Centre, size = box.Size });
    }

    /// <summary>Knocks heard from the vehicle, and at their full volume from the chase camera.</summary>
    /// <param name="nudge">The least jolt, in metres a second, that is heard.</param>
    public static void AddKnocks(SceneObject root, Sound knock, float volume, float nudge = 1) => root.Add(new Knocks
    {
        source = root.Add(new AudioSource { spatial = true, nearDistance = 12 }), knock = knock, volume = volume, nudge = nudge,
    });
}
