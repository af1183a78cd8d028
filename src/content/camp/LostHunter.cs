/*
 * Places a dead hunter at a boulder and swaps him for a cairn once he is found. Declare builds
 * both figures at once, as children of one root, and hides the cairn; the DeadHunter component's
 * event then turns one off and the other on. Both meshes begin with Surroundings, so the pack and
 * rifle do not move in the swap, and the boulder is a child of its own that the swap leaves alone.
 * Prepare makes the meshes ahead of time; otherwise the first Declare does.
 */
namespace Tallgrass.Content;

/// <summary>The hunter who never came home, slumped against a boulder under his hat. Once found, he has a cairn.</summary>
public static class LostHunter
{
    private static readonly Color Coat = Color.Hex(0xa8452c), Trousers = Color.Hex(0x55573f), Leather = Color.Hex(0x54351f);
    private static readonly Lazy<Mesh> Resting = new(MakeResting), Cairn = new(MakeCairn), Boulder = new(MakeBoulder);

    /// <summary>
    /// Reading each Value is what forces the mesh to be made; the tuple itself is thrown away.
    /// </summary>
    public static void Prepare() => _ = (Resting.Value, Cairn.Value, Boulder.Value);

    public static void Declare(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = new SceneObject("Lost hunter", parent) { Layer = Layers.Interactive };
        root.Transform.SetPose(position, rotation);
        var resting = root.Child("Resting").Add(new MeshRenderer(Resting.Value, new Material())).Object;
        var cairn = root.Child("Cairn").Add(new MeshRenderer(Cairn.Value, new Material())).Object;
        // Hidden until onFinded activates it.
        cairn.Deactivate();
        var boulder = root.Child("Boulder", new(0, 0, -1.05f));
        boulder.Layer = Layers.Scenery;
        boulder.Add(new MeshRenderer(Boulder.Value, new Material { Texture = Stones.Grain }));
        // The solid sphere reaches forward to z -0.15 (-1.05 + 0.9), which keeps it behind the
        // root, where the trigger is centred.
        boulder.Add(new SphereCollider { radius = 0.9f });
        // The marker belongs to the resting figure and not to the root, so it goes when that
        // figure is deactivated.
        resting.Add(new PlaceMapProjectable { icon = Icons.Help, color = new(Theme.Of(Ink.Plain)) });
        root.Add(new SphereCollider { radius = 0.8f, isTrigger = true });
        root.Add(new DeadHunter { achievement = GamesIds.LostHunter, onFinded = { resting.Deactivate, cairn.Activate } });
    }

    /// <summary>
    /// Fixed seeds give the same rock each time, which matters because the collider is a fixed
    /// sphere.
    /// </summary>
    private static Mesh MakeBoulder() => new MeshBuilder { Crease = 30 }
        .Stone(new(0, 0.4f, 0), new(1.35f, 1.15f, 0.95f), seed: 5, sides: 26)
        .Stone(new(1.3f, 0.05f, 0.25f), new(0.55f, 0.45f, 0.5f), seed: 6, sides: 12)
        .Weather(Color.Hex(0x85837c), Color.Hex(0x5e7040), scale: 1).Build();

    private static Mesh MakeResting()
    {
        var mesh = Surroundings();
        // Each call to Part fuses its own blobs and no others, so coat, trousers and leather meet
        // at a clear edge. Here come the trunk, an arm bent into the lap and an arm that hangs to
        // the ground.
        Part(mesh, Coat,
            new(0.04f, new(new(0, 0.2f, -0.02f), 0.17f, 1.2f), new(new(0.03f, 0.58f, -0.14f), 0.155f, 1.35f)),
            new(0.04f, new(new(0.23f, 0.6f, -0.12f), 0.07f), new(new(0.3f, 0.33f, -0.02f), 0.06f),
                new(new(0.12f, 0.26f, 0.18f), 0.048f)),
            new(0.04f, new(new(-0.18f, 0.62f, -0.12f), 0.07f), new(new(-0.3f, 0.34f, -0.08f), 0.06f),
                new(new(-0.4f, 0.1f, 0.06f), 0.048f)));
        Part(mesh, Trousers,
            new(0.04f, new(new(0.1f, 0.13f, 0.04f), 0.11f), new(new(0.2f, 0.12f, 0.46f), 0.078f),
                new(new(0.25f, 0.08f, 0.72f), 0.06f)),
            new(0.04f, new(new(-0.1f, 0.13f, 0.04f), 0.11f), new(new(-0.2f, 0.38f, 0.38f), 0.078f),
                new(new(-0.2f, 0.2f, 0.6f), 0.06f)));
        // Boots and gloves start inside the cloth and are as thick or nearly so, to leave no gap:
        // one boot begins at z 0.7 with radius 0.066, where the trouser leg ends at 0.72 with
        // radius 0.06. Move a limb's end and its boot or glove must follow.
        Part(mesh, Leather,
            new(0.03f, new(new(0.24f, 0.08f, 0.7f), 0.066f), new(new(0.27f, 0.07f, 0.88f), 0.06f),
                new(new(0.34f, 0.23f, 0.93f), 0.05f)),
            new(0.03f, new(new(-0.2f, 0.22f, 0.58f), 0.066f), new(new(-0.2f, 0.06f, 0.7f), 0.06f),
                new(new(-0.22f, 0.05f, 0.87f), 0.05f)),
            new(0.02f, new(new(0.1f, 0.26f, 0.2f), 0.045f), new(new(0.02f, 0.25f, 0.25f), 0.035f)),
            new(0.02f, new(new(-0.41f, 0.08f, 0.08f), 0.045f), new(new(-0.45f, 0.04f, 0.17f), 0.035f)));
        mesh.With(Color.Hex(0x9a948a)).Ball(new(0.06f, 0.75f, -0.02f), new Vector3(0.095f, 0.12f, 0.1f));
        Hat(mesh, new(0.07f, 0.8f, 0.03f), Quaternion.Euler(48, 10, 0));
        return mesh.Build();
    }

    private static Mesh MakeCairn()
    {
        var (mesh, random) = (Surroundings(), new Random(4));
        for (int i = 0; i < 26; i++)
        {
            // Divides by a float, since whole numbers would give 0 for all 26 stones.
            float rise = i / 26f;
            // A turn of 2.4 radians, about 137.5 degrees, keeps the stones from lining up. The
            // ring shrinks as the heap rises: stone 0 lies at the full 0.7 along z and height
            // 0.05, stone 13 at half the spread and height 0.25.
            var aside = new Vector2(MathF.Sin(i * 2.4f) * 0.36f, MathF.Cos(i * 2.4f) * 0.7f) * (1 - rise);
            mesh.Cobble(new(aside.X, 0.05f + rise * 0.4f, 0.55f + aside.Y), new(0.19f, 0.12f, 0.2f), random);
        }
        mesh.Log(new(0, 0, 0), new(0.03f, 1.15f, 0), 0.035f);
        // The brim sits 0.07 below the post's top at 1.15, so the post ends inside the crown.
        Hat(mesh, new(0.03f, 1.08f, 0), Quaternion.Euler(12, 0, 10));
        return mesh.Build();
    }

    /// <summary>The pack and the rifle that lie there before and after.</summary>
    private static MeshBuilder Surroundings()
    {
        // Each call starts a new builder and hands it back unbuilt, for the caller to add to and
        // build.
        var mesh = new MeshBuilder();
        using (mesh.At(new(0.72f, 0.24f, -0.1f), Quaternion.Euler(-14, 25, -8)))
        {
            mesh.With(Color.Hex(0x6f7444)).Box(default, new(0.38f, 0.52f, 0.24f), 0.08f)
                .Box(new(0, -0.09f, 0.14f), new(0.26f, 0.22f, 0.1f), 0.035f);
            mesh.With(Color.Hex(0x3c5a78)).Rod(new(-0.25f, 0.32f, 0), new(0.25f, 0.32f, 0), 0.085f);
            mesh.With(Leather).BothSides(() => mesh.Box(new(0.1f, 0.12f, 0), new(0.03f, 0.56f, 0.26f), 0.012f));
        }
        using (mesh.At(new(-0.72f, 0.05f, 0.05f), Quaternion.Euler(-66, 175, 0)))
        {
            mesh.With(Color.Hex(0x6a4426))
                .Slab(Outlines.Of(0, -0.07f, 0, 0.05f, 0.26f, 0.03f, 0.8f, 0.05f, 0.8f, 0.02f, 0.3f, -0.02f), 0.04f, 0.008f);
            mesh.With(Color.Hex(0x4a3a32)).Rod(new(0, 0.055f, 0.3f), new(0, 0.06f, 1.12f), 0.012f, sides: 6);
        }
        return mesh;
    }

    private static void Hat(MeshBuilder mesh, Vector3 at, Quaternion tilt)
    {
        using (mesh.At(at, tilt))
        {
            mesh.With(Color.Hex(0x7a6240))
                .Lathe(Outlines.Of(0.22f, 0, 0.22f, 0.012f, 0.11f, 0.02f, 0.095f, 0.12f, 0.06f, 0.135f, 0, 0.12f));
            // The band keeps about 0.003 outside the crown, or the two surfaces would run into
            // each other.
            mesh.With(Leather).Lathe(Outlines.Of(0.113f, 0.02f, 0.109f, 0.05f));
        }
    }

    /// <summary>
    /// The tint is worked out point by point: noise of 0.5 brightens the colour by 7 percent. The
    /// builder is left on white, so whatever is drawn next must choose its own colour.
    /// </summary>
    private static void Part(MeshBuilder mesh, Color color, params Blob[] blobs) => mesh.With(Color.White)
        .Add(blobs.Aggregate(new DistanceField(), (field, blob) => field.Add(blob))
            .ToMesh(0.02f, 700, at => color * (1 + Noise.At(at * 14) * 0.14f)));
}
