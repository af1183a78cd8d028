/*
 * Builds the trap that the player lays: Template runs Declare, which gives one root its collider,
 * animation, sounds, lure and map marker, and two child jaws. One jaw mesh serves both sides,
 * since the poses from Raised turn the second by half a circle. When the Trap component is
 * activated or deactivated, its handlers set a bool, the animator's transitions read it, and the
 * jaws blend between two still clips. Both meshes are made on first use and then shared.
 */
namespace Tallgrass.Content;

/// <summary>The trap that the player sets: two toothed steel jaws round a baited pan.</summary>
public static class JawTrap
{
    private const float Radius = 0.3f;
    /// <summary>
    /// Names both the closed state and the bool that leads to it, so the handlers, transitions and
    /// states agree through this one constant.
    /// </summary>
    private const string Sprung = "sprung";

    /// <summary>
    /// The same array names the child objects and the clip's tracks, so that each pose finds its
    /// jaw.
    /// </summary>
    private static readonly string[] Jaws = ["Front jaw", "Back jaw"];
    private static readonly Color Steel = Color.Hex(0x7d8288), Rust = Color.Hex(0x6e4630);
    private static readonly Lazy<Mesh> Frame = new(MakeFrame), Jaw = new(MakeJaw);

    public static Template Template { get; } = new("Trap", Declare);

    private static void Declare(SceneObject root)
    {
        var steel = new Material { Gloss = 0.45f };
        root.Layer = Layers.Trap;
        root.Add(new MeshRenderer(Frame.Value, steel));
        var open = Raised(4);
        foreach (var (side, name) in Jaws.Index())
        {
            // The jaws take the open clip's pose at once, and so stand right before the animator
            // has run.
            var jaw = root.Child(name).Add(new MeshRenderer(Jaw.Value, steel)).Transform;
            (jaw.LocalPosition, jaw.LocalRotation) = open.PoseOf(side, 0);
        }
        root.Add(new StateAnimator
        {
            states = [new("set", open), new(Sprung, Raised(86))],
            transitions =
            [
                new("set", Sprung, 0.06f) { When = animator => animator.GetBool(Sprung) },
                new(Sprung, "set", 0.5f) { When = animator => !animator.GetBool(Sprung) },
            ],
        });
        var jaws = root.Add<AnimatorParameterController>();

        // Only what steps on the pan is caught, so that the catch lies in the jaws and not a body's length away in the grass.
        root.Add(new SphereCollider { radius = Radius * 1.5f });
        root.Add(new Trap
        {
            collisionMask = LayerMask.Of(Layers.SmallGame),
            damage = 150,
            onTrapActivated = { () => jaws.SetBooleanTrue(Sprung), () => Sound(CampSounds.TrapSnap) },
            onTrapDeactivated = { () => jaws.SetBooleanFalse(Sprung), () => Sound(CampSounds.TrapSet) },
        });
        root.Add<AnimalLure>();
        root.Add(new AudioSource { clip = CampSounds.TrapSet, playOnEnable = true, spatial = true });
        root.Add(new TrapCameraTarget { title = "marker_trap" });
        root.Add(new TrapMapProjector
        {
            icon = Icons.Trap, color = new((0, Theme.Of(Ink.Bad)), (1, Theme.Of(Ink.Plain))), holdInMap = true,
        });

        // The position is read when the sound plays, not when the trap is declared.
        void Sound(Sound sound) => Audio.PlayAt(sound, root.Transform.Position);
    }

    /// <summary>
    /// Each clip holds a single pose and ignores the time, so the motion comes from the
    /// transitions. Raised(4) leaves the jaws almost flat; Raised(86) leaves each 4 degrees short
    /// of upright, 8 degrees from the other.
    /// </summary>
    private static Clip Raised(float degrees) => new("Jaws", 1, loops: false, Jaws, (_, poses) =>
    {
        for (int side = 0; side < poses.Length; side++)
            poses[side] = new(Vector3.Up * 0.08f, Quaternion.Euler(-degrees, side * 180, 0));
    }, steps: 1);

    private static Mesh MakeFrame()
    {
        var mesh = new MeshBuilder();
        mesh.With(Rust).Box(new(0, 0.04f, 0), new(Radius * 2.2f, 0.03f, 0.07f), 0.008f);
        // The pan's top, at 0.085, carries the bait: the apple's centre at 0.125 less its half
        // height of 0.04 comes to the same level.
        mesh.With(Steel * 0.7f).Rod(new(0, 0.05f, 0), new(0, 0.085f, 0), 0.11f, sides: 14);
        // The bait: an apple and an ear of corn, laid on the pan.
        mesh.With(Color.Hex(0xb3302a)).Ball(new(0.03f, 0.125f, -0.02f), new Vector3(0.045f, 0.04f, 0.045f), 10);
        mesh.With(Color.Hex(0x5a3a22)).Rod(new(0.03f, 0.16f, -0.02f), new(0.036f, 0.18f, -0.02f), 0.004f, sides: 4);
        mesh.With(Color.Hex(0xd9a83a)).Ball(new(-0.04f, 0.108f, 0.045f), new Vector3(0.06f, 0.022f, 0.024f), 10,
            direction => 1 - 0.3f * MathF.Max(0, direction.X));
        mesh.BothSides(() =>
        {
            // The posts stand at the ends of the bow and span heights 0.02 to 0.12, round the 0.08
            // at which Raised hinges the jaws.
            mesh.With(Rust).Box(new(Radius, 0.07f, 0), new(0.04f, 0.1f, 0.09f), 0.01f);
            Vector3[] spring = Outlines.Spline(
                [new(Radius, 0.03f, 0), new(0.58f, 0.03f, 0), new(0.64f, 0.07f, 0), new(0.58f, 0.1f, 0), new(Radius, 0.1f, 0)]);
            mesh.With(Steel * 0.8f).Sweep(spring, _ => Outlines.Rectangle(0.055f, 0.01f));
        });
        // The chain starts just past the spring's tip at 0.64 and runs from x 0.66 to 0.93,
        // bending to z 0.18, close to the stake. Odd links are rolled by 90 degrees, so that
        // neighbours interlock.
        for (int i = 0; i < 7; i++)
        {
            using (mesh.At(new(0.66f + i * 0.045f, 0.04f, i * i * 0.005f), Quaternion.Euler(i % 2 * 90, 0, 0), new(1.5f, 1, 1)))
                mesh.With(Rust).Hoop(0.02f, 0.005f, 8, 4);
        }
        // A stake with a rag, by which the trap can be found again in long grass.
        mesh.With(Rustic.Cut).Rod(new(0.98f, -0.1f, 0.2f), new(1.02f, 0.95f, 0.2f), 0.018f, sides: 6);
        mesh.Cloth(Color.Hex(0xe8702a), 4, 1, (u, v) =>
            new(1.02f + u * 0.26f, 0.8f + v * 0.13f - u * u * 0.1f, 0.2f + MathF.Sin(u * 6) * 0.03f));
        return mesh.Build();
    }

    private static Mesh MakeJaw()
    {
        var mesh = new MeshBuilder().With(Steel);
        Vector3[] bow = [.. Outlines.Arc(default, Radius, 0, 180, 12).Select(point => point.AtHeight(0))];
        mesh.Sweep(bow, _ => Outlines.Rectangle(0.016f, 0.035f));
        // The two end points are left out, because they sit in the hinges.
        foreach (var tooth in bow[1..^1])
            mesh.With(Steel * 1.3f).Rod(tooth, tooth + Vector3.Up * 0.075f, 0.02f, 0, 4);
        return mesh.Build();
    }
}
