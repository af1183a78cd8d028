/*
 * Assembles a car in the scene from its design, either as a model for show or as one that can be
 * driven. Both ways go through AddModel, which lays out the body, wheels and trailer spawner. The
 * drivable car also gets a physics body, controller, door, recovery, sounds and dust. The lamps
 * and the occupied group are inactive children, handed to the controller and the door. The dust
 * comes last because it goes on wheels that AddModel has to make first.
 */
namespace Tallgrass.Content;

/// <summary>Declares cars. Their origin is on the ground, between the wheels.</summary>
internal static class CarTemplates
{
    private static readonly Material Lit = new(Shading.Unlit);
    private static readonly Color Dust = Color.Hex(0xc2ae8a);

    public static void Shown(SceneObject root, CarDesign design) => AddModel(root, design, towing: false);

    public static void Drivable(SceneObject root, CarDesign design)
    {
        root.Layer = Layers.Car;
        // The weight sits at the mean of the axles, so a third axle shifts it: the pickup's is at
        // (1.45 - 1.42) / 2 = 0.015, the hauler's at about -0.41.
        VehicleParts.AddBody(root, design, Vector3.Zero, balance: design.Gear.Axles.Average());
        root.Add(new CarController
        {
            handling = VehicleParts.HandlingOf(design),
            headlights = Headlights(root, design),
            brakeLights = Lamps(root, "Brake lights", design.LitTailLamps),
        });
        root.Add(new CarDoor
        {
            whileInside = Occupied(root, design),
            clearance = design.Shell.HalfWidth + 1,
            onEntered = { player => player.Get<FPSController>()?.Reset(), _ => Audio.Play(CarSounds.GettingIn) },
            onLeft = { () => Audio.Play(CarSounds.Door) },
        });
        root.Add(new CarRecovery
        {
            water = LayerMask.Of(Layers.Water),
            onRecovered = { () => Scene.Find<HuntMessages>()?.Say("hud_car_recovered") },
        });
        root.Add<CarAttackEntity>();
        root.Add(new CarMapProjector { icon = Icons.Car, holdInMap = true });
        AddModel(root, design, towing: true);
        // AddModel makes wheels axle by axle, and designs list their axles from front to back, so
        // the last two are the rearmost pair. On the six-wheeled hauler the middle pair raises no
        // dust.
        foreach (var wheel in root.AllBelow<Wheel>()[^2..])
            AddDust(wheel);
    }

    private static void AddModel(SceneObject root, CarDesign design, bool towing)
    {
        VehicleParts.AddModel(root, design, Vector3.Zero);
        // A car on show gets a spawner too, with spawning turned off. The hitch is a child at the
        // design's tow ball, where a trailer's origin belongs.
        root.Add(new TrailerSpawner
        {
            spawnTrailer = towing, spawn = root.Child("Trailer").Transform, anchor = root.Child("Hitch", design.Hitch).Transform,
        });
    }

    private static void AddDust(Wheel wheel)
    {
        // Below and behind the hub, in proportion to the wheel: a radius of 0.38 puts it 0.228
        // down and 0.38 back.
        var dust = wheel.Object.Child("Dust", new(0, -wheel.radius * 0.6f, -wheel.radius));
        dust.Transform.LocalAngles = new(-50, 180, 0);
        dust.Add(new ParticleEmitter
        {
            life = (0.5f, 0.9f), speed = (0.6f, 1.8f), size = (0.9f, 1.4f), cone = 80, radius = 0.15f, drag = 1.5f,
            sizeOverLife = new((0, 0.5f), (1, 2.2f)), colorOverLife = new((0, Dust with { A = 0.55f }), (1, Dust with { A = 0 })),
        });
        dust.Add<WheelDust>();
    }

    private static SceneObject Lamps(SceneObject root, string name, Mesh lenses)
    {
        var lamps = root.Child(name);
        lamps.Add(new MeshRenderer(lenses, Lit) { castsShadows = false });
        lamps.Deactivate();
        return lamps;
    }

    private static SceneObject Headlights(SceneObject root, CarDesign design)
    {
        var lamps = Lamps(root, "Headlights", design.LitHeadlamps);
        // A lamp's place is that of the one at positive X, so X is zeroed to let a single beam
        // serve both. As a child of the lenses it goes on and off with them.
        var beam = lamps.Child("Beam", design.Headlamps.Place with { X = 0 } + new Vector3(0, 0.5f, 0.3f));
        beam.Transform.LocalAngles = new(6, 0, 0);
        beam.Add(new Light { kind = LightKind.Spot, color = Color.Hex(0xfff0cf), range = 55, cone = 70 });
        beam.Add<NightLamp>();
        return lamps;
    }

    private static SceneObject Occupied(SceneObject root, CarDesign design)
    {
        var occupied = root.Child("Occupied");
        // Deactivated before its children are added, so that the chase camera and driver don't
        // come to life in an empty car.
        occupied.Deactivate();
        occupied.Child("Driver", design.DriverSeat).Add(new MeshRenderer(DriverFigure.Mesh, Finishes.Materials));

        root.Add(new CarNoise
        {
            engine = Loop(design.Engine), tyres = Loop(CarSounds.Tyres), catchesAfter = CarSounds.Catches,
        });
        VehicleParts.AddKnocks(root, CarSounds.Crash, volume: 0.6f);

        var view = occupied.Child("Chase camera");
        view.Add(new Camera { layers = Layers.World, near = 0.3f });
        // Tail is negative, so subtracting it sets the camera further back for a longer car: 6.85
        // for the pickup, 7.85 for the hauler.
        view.Add(new ChaseCamera { distance = 4.4f - design.Tail, height = design.Cabin.Roof + 0.35f, blockers = Layers.Solid });
        return occupied;

        // Heard from the car, so that its engine dies away beside a driver who has got out. From the chase camera, even when it
        // hangs back behind a trailer, it is at its full volume.
        AudioSource Loop(Sound sound) => root.Add(new AudioSource
        {
            clip = sound, loop = true, playOnEnable = true, spatial = true, nearDistance = 12, volume = 0,
        });
    }
}
