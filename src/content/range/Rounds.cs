/*
 * Holds the templates of the two rounds and the meshes of the slowed one. Plain takes a hunting
 * cartridge's bullet and adds a Projectile as its load; Slow is built up around a Projectile, with
 * a spinning slug and wake. Load gives both the same layers, hit sound and miss effect, and only
 * the damage differs. MakeSlug and MakeWake agree on 0.13 as the slug's length, so the vapour
 * starts at its tail.
 */
namespace Tallgrass.Content;

/// <summary>What the practice rifle fires.</summary>
internal static class Rounds
{
    private static readonly Template Thud = new("Thud", thud => thud.Add(new AudioSource
    {
        clip = ImpactSounds.Earth, volume = 0.6f, pitch = 0.7f, playOnEnable = true, spatial = true, farDistance = 60,
    }));

    private static readonly Mesh Slug = MakeSlug();
    private static readonly Mesh Wake = MakeWake();
    private static readonly Material Copper = new() { Gloss = 0.75f, Metal = 0.7f, Emission = Color.Hex(0x30180a) };
    private static readonly Material Vapour = new(Shading.Unlit);

    /// <summary>Larger than life for the action camera, and hard enough to fell most things at once.</summary>
    public static Template Slow { get; } = new("Slow round", round =>
    {
        round.Layer = Layers.Bullet;
        round.Add(Load(damage: 100));
        round.Add(new ObjectEvents { onEnabled = { () => Audio.Play(RangeSounds.Rush) } });
        var spinning = round.Child("Spinning");
        spinning.Add(new MeshRenderer(Slug, Copper) { castsShadows = false });
        spinning.Add(new MeshRenderer(Wake, Vapour) { castsShadows = false });
        // Only the child with the meshes is handed over to be turned, which keeps the spin off the
        // round's own transform. The lookup needs the load added above.
        round.Require<Projectile>().spinning = spinning.Transform;
    });

    /// <summary>A bullet of the hunt, with a load that the range's targets answer to.</summary>
    public static Template Plain(GunFeel feel) => new("Round", () =>
    {
        var round = Cartridges.Bullet(feel, penetration: 1).Create();
        round.Require<Bullet>().groundHitParticle = null;
        // Added switched off beside the cartridge's Bullet; it carries values such as the damage
        // that Hits.Zone passes on.
        round.Add(Load(damage: 50)).Enabled = false;
        round.Add<ProjectileCarrier>();
        return round;
    });

    private static Projectile Load(int damage) =>
        new() { damage = damage, layers = Layers.Shootable, hitSound = Thud, missEffect = Impacts.Miss };

    /// <summary>A boat-tailed bullet with its point at the origin, scored by the rifling.</summary>
    private static Mesh MakeSlug()
    {
        var mesh = new MeshBuilder();
        // Outlines are in millimetres along the lathe's axis, which the turn lays along +Z: height
        // 130 lands on the origin and the tail at -0.13.
        using (mesh.At(new(0, 0, -0.13f), Quaternion.Euler(90, 0, 0), new(0.001f)))
        {
            mesh.With(Color.Hex(0xd98a4c)).Lathe(Outlines.Of(
                11, 0, 12, 1, 16, 18, 16, 56, 14.6f, 57, 14.6f, 60, 16, 61, 15.6f, 72, 14, 86, 11, 101, 6.4f, 117), 28);
            mesh.With(Color.Hex(0x9a9ea6)).Lathe(Outlines.Of(6.2f, 117, 3.6f, 125, 1.6f, 129, 0, 130), 28);
            for (int groove = 0; groove < 6; groove++)
                mesh.With(Color.Hex(0x8a4c26)).Rod(Around(groove * 60, 19), Around(groove * 60 + 14, 55), 1.1f, sides: 4);
        }
        return mesh.Build();

        static Vector3 Around(float degrees, float height) => Quaternion.Euler(0, degrees, 0) * new Vector3(0, height, 15.4f);
    }

    /// <summary>Threads of vapour twisted by its spin, and shock cones that widen and thin behind it.</summary>
    private static Mesh MakeWake()
    {
        const float Length = 2.6f;
        var mesh = new MeshBuilder();
        for (int thread = 0; thread < 3; thread++)
        {
            // Squared steps undo the square root in Twisted: sqrt(i * i / 8100) is i / 90, so each
            // step turns 1300 / 90 = 14.4 degrees, while the points lie closest near the bullet.
            Vector3[] path = [.. Enumerable.Range(0, 90).Select(i => Twisted(i * i / 8100f, thread))];
            mesh.Tube(path, t => 0.0008f + t * t * 0.012f, sides: 5, capped: false);
        }
        // Paints everything built so far, so it has to come before the cones.
        mesh.Paint((vertex, _) => Haze(0.22f, vertex));
        for (int cone = 0; cone < 9; cone++)
        {
            float behind = cone * (0.1f + cone * 0.016f), radius = 0.008f + behind * 0.11f, depth = 0.075f + behind * 0.07f;
            // Marks where this cone's vertices begin, so that its Paint leaves the threads and
            // earlier cones alone.
            int first = mesh.VertexCount;
            mesh.Cloth(Color.White, 32, 4, (u, v) =>
                Quaternion.Euler(0, 0, u * 360) * new Vector3(radius + MathF.Sqrt(v) * depth * 0.55f, 0, -behind - v * depth));
            // The squared sine is 0 at both rims and 1 midway, so a cone peaks at 0.09 and has no
            // hard edge.
            mesh.Paint((vertex, _) =>
                Haze(0.09f * MathF.Pow(MathF.Sin(Maths.Clamp01((-vertex.Position.Z - behind) / depth) * MathF.PI), 2), vertex), first);
        }
        return mesh.Build();

        static Color Haze(float alpha, Vertex at) =>
            Color.Hex(0xf2f6ff, MathF.Max(alpha, 0) * Maths.Smooth(-Length, 0, at.Position.Z));

        static Vector3 Twisted(float t, int thread) =>
            Quaternion.Euler(0, 0, thread * 120 + MathF.Sqrt(t) * 1300) * new Vector3(0.009f + t * 0.05f, 0, -0.13f - t * Length);
    }
}
