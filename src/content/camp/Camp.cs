/*
 * Builds the camp as one scene object whose children carry its behaviour. The props are a single
 * mesh at two levels of detail, made once by Furnish and shared by all camps, while colliders,
 * fire and unloading bay are made anew in the constructor. Calling Prepare beforehand pays for the
 * mesh early. The static positions tie the parts together: mesh, colliders, fire and the bare
 * earth under them read the same values. The fire starts unlit and is switched on and off by the
 * callbacks of CampFire.
 */
namespace Tallgrass.Content;

/// <summary>
/// Where a hunt begins and ends: a tent, a fire, and the dealer's stand with the bay where the car is unloaded.
/// </summary>
public sealed class Camp
{
    /// <summary>
    /// All in the camp's own space. FromBareEarth measures from these too, so moving a prop moves
    /// its patch of earth with it.
    /// </summary>
    private static readonly Vector3 TentAt = new(-10.5f, 0, 6.5f), FireAt = new(-4.6f, 0, 6), StandAt = new(13, 0, 7.5f);
    private static readonly Vector3 WoodAt = new(-8.5f, 0, 1.5f), PennantAt = new(14.5f, 0, 2);
    private static readonly Quaternion TentFacing = Quaternion.Euler(0, 115, 0), StandFacing = Quaternion.Euler(0, -110, 0);
    /// <summary>
    /// The full mesh comes first with a limit of 30, then one that leaves out small parts.
    /// </summary>
    private static readonly Lazy<DetailLevel[]> Props = new(() => [new(Furnish(smallest: 0), 30), new(Furnish(smallest: 0.3f))]);

    public Camp(Vector3 position, Quaternion rotation)
    {
        var root = new SceneObject("Camp") { Layer = Layers.Scenery };
        root.Transform.SetPose(position, rotation);
        // The order of the materials matches the mesh's sections: the pennant is built into
        // section 1 and so gets the foliage shading.
        root.Add(new MeshRenderer { levels = Props.Value, sharedMaterials = [new(), new(Shading.Foliage)] });
        // The box is the tent's own footprint: twice its half width of 1.7, and twice its half
        // length of 2.1.
        Obstacle(root, TentAt, TentFacing, new(3.4f, 4, 4.2f));
        Obstacle(root, StandAt, StandFacing, new(5, 5, 3));
        Light(root.Child("Fire", FireAt));

        Arrival = root.Child("Arrival", new(0, 0, -2)).Transform;
        Parking = root.Child("Parking", new(5.5f, 0.3f, 7)).Transform;
        Bay = Unloading(root.Child("Unload place", new(7, 0, 5)));
    }

    /// <summary>Where the player stands at first.</summary>
    public Transform Arrival { get; }

    public Transform Parking { get; }
    public UnloadBay Bay { get; }

    /// <summary>
    /// Reading Value forces the build, so the first camp doesn't have to wait for it. Further calls
    /// cost nothing.
    /// </summary>
    public static void Prepare() => _ = Props.Value;

    /// <summary>Metres from a place, in the camp's own space, to the bare earth that its props stand on.</summary>
    public static float FromBareEarth(Vector3 place) => MathF.Min(
        MathF.Min(Stroke.Distance(place.XZ, TentAt.XZ, FireAt.XZ) - 3, place.DistanceTo(WoodAt) - 1.5f),
        place.DistanceTo(StandAt) - 3.4f);

    private static Mesh Furnish(float smallest)
    {
        // The fixed seed gives both levels of detail the same random numbers to draw on, so that
        // stones and planks match when one level replaces the other.
        var (mesh, random) = (new MeshBuilder { Smallest = smallest }, new Random(7));
        using (mesh.At(TentAt, TentFacing))
            mesh.Tent();
        using (mesh.At(StandAt, StandFacing))
            mesh.Stand(random);
        using (mesh.At(WoodAt, Quaternion.Euler(0, 70, 0)))
            mesh.Woodpile(random);
        using (mesh.At(FireAt))
        {
            mesh.FirePit(random);
            mesh.Log(new(-1.3f, 0.2f, 2), new(0.9f, 0.2f, 2.2f), 0.23f);
            mesh.Log(new(-1.7f, -0.1f, -1.1f), new(-1.7f, 0.42f, -1.1f), 0.24f);
        }
        // Darkens the props toward the ground, from 0.72 of their colour at 0 to all of it at
        // 0.625. It has to come before the pennant, which keeps its plain white.
        mesh.Paint((vertex, color) => color * Maths.Lerp(0.72f, 1, vertex.Position.Y * 1.6f));
        using (mesh.At(PennantAt))
            mesh.With(Color.White, section: 1).Pennant();
        return mesh.Build();
    }

    private static void Obstacle(SceneObject camp, Vector3 at, Quaternion facing, Vector3 size)
    {
        var obstacle = camp.Child("Obstacle", at);
        obstacle.Transform.LocalRotation = facing;
        obstacle.Add(new BoxCollider { size = size });
    }

    /// <summary>
    /// The sign hangs 2.5 above the bay and carries what marks it for the player. The parking place
    /// is about 2.5 away, well inside the radius of 14.
    /// </summary>
    private static UnloadBay Unloading(SceneObject place)
    {
        var sign = place.Child("Sign", Vector3.Up * 2.5f);
        sign.Add<UnloadPlace>();
        sign.Add(new CameraTarget { title = "marker_unload" });
        sign.Add(
            new UnloadPlaceProjetable { icon = Icons.Unload, color = new(Theme.Of(Ink.Accent)), holdInMap = true, scale = 1.3f });
        return place.Add(new UnloadBay { radius = 14 });
    }

    private static void Light(SceneObject pit)
    {
        var burning = pit.Child("Burning", Vector3.Up * 0.2f);
        // Turns the local Forward to the sky, so the children placed along Forward below end up
        // above the fire: the smoke by 1, the glow by 0.5.
        burning.Transform.Forward = Vector3.Up;
        burning.Add(new ParticleEmitter
        {
            look = ParticleLook.Flame, rate = 34, life = (0.5f, 0.9f), speed = (0.5f, 1), size = (0.45f, 0.7f), cone = 18,
            radius = 0.18f, gravity = -0.8f, sizeOverLife = new((0, 0.7f), (0.25f, 1), (1, 0.2f)),
            colorOverLife = new((0, Color.Hex(0xffd070, 0)), (0.15f, Color.Hex(0xffb040, 0.8f)), (1, Color.Hex(0xd03808, 0))),
        });
        burning.Add(new ParticleEmitter
        {
            look = ParticleLook.Glow, rate = 5, life = (1, 2), speed = (1, 2), size = (0.02f, 0.04f), cone = 40,
            radius = 0.2f, drag = 0.6f,
            colorOverLife = new((0, Color.Hex(0xffc060)), (1, Color.Hex(0xff5010, 0))),
        });
        // Must not play on enable, or it would start with the flames and not wait for the timer
        // below.
        var smoke = burning.Child("Smoke", Vector3.Forward).Add(new ParticleEmitter
        {
            look = ParticleLook.Puff, rate = 2.5f, life = (4, 6), speed = (0.7f, 1), size = (0.5f, 0.8f), cone = 16,
            sizeOverLife = new((0, 0.5f), (1, 2.6f)), playOnEnable = false,
            colorOverLife = new((0, Color.Hex(0x8c8884, 0)), (0.15f, Color.Hex(0x8c8884, 0.3f)), (1, Color.Hex(0xb8b8bc, 0))),
        });
        // The kindling burns clean; the smoke comes once the logs have caught.
        burning.Add(new TimedEvents { duration = 2, onStart = { smoke.Stop }, onFinish = { smoke.Play } });
        burning.Child("Glow", Vector3.Forward * 0.5f)
            .Add(new Light { color = Color.Hex(0xff9a48), intensity = 2.2f, range = 12 });
        burning.Add(
            new AudioSource { clip = CampSounds.Fire, loop = true, playOnEnable = true, spatial = true, farDistance = 30 });
        // Switched off once it is complete, so the camp starts with a cold fire. Each lighting
        // enables it again, which also restarts the sound set to play on enable.
        burning.Deactivate();

        pit.Layer = Layers.Interactive;
        pit.Add(new SphereCollider { radius = 2.2f });
        pit.Add(new PlaceMapProjectable { icon = Icons.Tent, color = new(Theme.Of(Ink.Plain)), holdInMap = true, scale = 1.2f });
        pit.Add(new CampFire
        {
            playerLayer = LayerMask.Of(Layers.Player),
            activeTime = 180,
            onActivate = { burning.Activate, () => Audio.PlayAt(CampSounds.Ignite, pit.Transform.Position) },
            onDeactivate = { burning.Deactivate },
        });
    }
}
