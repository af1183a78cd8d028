namespace Tallgrass.Content;

/// <summary>Declares trailers. Their origin is the coupling, which goes on the car's tow ball.</summary>
internal static class TrailerTemplates
{
    private static readonly Vector3 Ground = Vector3.Down * VehicleDesign.HitchHeight;

    public static void Shown(SceneObject root, TrailerDesign design) => VehicleParts.AddModel(root, design, Ground);

    public static void Towed(SceneObject root, TrailerDesign design)
    {
        root.Layer = Layers.Trailer;
        Shown(root, design);

        // A little weight on the nose keeps a trailer from snaking.
        VehicleParts.AddBody(root, design, Ground, balance: design.Gear.Axles.Average() + 0.15f);
        root.Add<HitchJoint>();
        root.Add(new Trailer { handling = VehicleParts.HandlingOf(design) });

        // Its boards are loose and, empty, it bounces on its springs, so that it rattles at less than jolts the car.
        VehicleParts.AddKnocks(root, CarSounds.TrailerKnock, volume: 0.5f, nudge: 0.8f);
    }
}
