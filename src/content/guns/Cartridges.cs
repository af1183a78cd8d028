/*
 * Makes the templates for the bullet in flight and for the casing thrown out after a shot.
 * HeldGuns asks Bullet for one that fits a gun's handling, and takes from SpentBy one of three
 * casings, which are static fields shared between guns. The two materials and the streak are
 * shared in the same way.
 */
namespace Tallgrass.Content;

/// <summary>What leaves a gun: the bullet at the front and the casing at the side.</summary>
internal static class Cartridges
{
    /// <summary>
    /// HeldGuns multiplies its launch forces by these masses, so the forces keep in step with a
    /// change here.
    /// </summary>
    public const float BulletMass = 0.01f, CasingMass = 0.012f;

    private static readonly Material Brass = new() { Gloss = 0.7f, Metal = 0.8f };
    private static readonly Material Glow = new(Shading.Glow) { Color = Color.Hex(0xffc890, 0.16f) };

    /// <summary>A little off the bullet's line, along which the eye would see only its end.</summary>
    private static readonly Mesh Streak = new MeshBuilder()
        .Rod(new(0.04f, -0.07f, 3), new(0.04f, -0.07f, 11), radius: 0.001f, endRadius: 0.012f, sides: 5).Build();

    private static readonly Template SmallCase = Casing("Small case", brass => brass
        .With(Color.Hex(0xd8ae55)).Turned(0, -13, 4, -12, 4, -11, 3.4f, 7, 3.4f, 10, 2.6f, 14, 2.6f));

    private static readonly Template Case = Casing("Case", brass => brass
        .With(Color.Hex(0xd8ae55)).Turned(0, -25, 6, -23, 6, -22, 5, -20, 6, 12, 5.6f, 17, 4, 25, 4));

    private static readonly Template Hull = Casing("Hull", hull => hull
        .With(Color.Hex(0xd8ae55)).Turned(0, -30, 10.5f, -28, 9.6f, -16, 9.6f)
        .With(Color.Hex(0xb02e24)).Turned(0, -16, 9.5f, 32, 9.5f));

    /// <summary>
    /// Rifle, Carbine and Heavy all get Case, as would a kind added without an arm of its own.
    /// </summary>
    public static Template SpentBy(GunFeel.Report kind) => kind switch
    {
        GunFeel.Report.Shotgun => Hull,
        GunFeel.Report.SmallBore or GunFeel.Report.Automatic => SmallCase,
        _ => Case,
    };

    /// <summary>
    /// The life time is what the bullet needs to cover the gun's reach: 300 metres at 600 metres a
    /// second gives half a second. The ray value is 1.1 times the flight in one physics step, so at
    /// that speed a step of 0.02 seconds would give 13.2 metres.
    /// </summary>
    public static Template Bullet(GunFeel feel, float penetration) => new("Bullet", bullet =>
    {
        bullet.Layer = Layers.Bullet;
        bullet.Add(new Body { mass = BulletMass, useGravity = false });
        bullet.Add(new Bullet
        {
            lifeTime = feel.reach / feel.bulletSpeed,
            penetrationValue = penetration,
            forwardRayWidth = feel.bulletSpeed * Time.PhysicsStep * 1.1f,
            collisionMask = Layers.Shootable,
            groundHitParticle = Impacts.Miss,
            hitParticle = Impacts.Hit,
        });
        // A load of several pellets flies without a streak.
        if (feel.pellets == 1)
            bullet.Add(new MeshRenderer(Streak, Glow) { castsShadows = false });
    });

    private static Template Casing(string name, Action<MeshBuilder> shape)
    {
        // Made outside the lambda, so that all casings of one kind share the mesh.
        var mesh = GunModel.Make(shape);
        return new(name, casing =>
        {
            casing.Layer = Layers.HeldGun;
            casing.Add(new MeshRenderer(mesh, Brass) { castsShadows = false });
            casing.Add(new Body { mass = CasingMass });
            casing.Add(new Casing { landingSound = GunSounds.Casing });
        });
    }
}
