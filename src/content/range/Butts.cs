/*
 * Places the range's fixed targets from two tables of positions, each measured from the firing
 * line and set on the ground there. A butt gets a mesh of its own for its distance, while the
 * boss, gong and gallows meshes are built once and shared. A hit on a gong's plate plays the swing
 * clip through the player on its frame.
 */
namespace Tallgrass.Content;

/// <summary>The still targets: a ringed boss under each distance board, and gongs between them.</summary>
internal static class Butts
{
    private const string Swing = "swing";

    /// <summary>Metres to the right of the firing line's middle, and metres out. None hides another.</summary>
    private static readonly (float Aside, int Metres)[] Bosses = [(-14, 25), (-9.5f, 50), (-3, 100), (7, 150)];
    private static readonly (float Aside, int Metres)[] Gongs = [(9.5f, 18), (10.5f, 40)];

    private static readonly Material Paint = new() { Emission = Color.Hex(0x141210) };
    private static readonly Mesh Boss = new MeshBuilder().Boss().Build();
    private static readonly Mesh Gong = new MeshBuilder().Gong().Build();
    private static readonly Mesh Gallows = new MeshBuilder().Gallows().Build();

    /// <summary>
    /// The swing starts and ends at rest: the sine is 0 at t = 0, and the squared factor is 0 at t
    /// = 1. Near t = 0.083 the plate stands at about -40 degrees, close to its widest. The pose
    /// repeats the beam's height, and "Plate" is the child's name; both must match DeclareGong.
    /// </summary>
    private static readonly Clip Swinging = new(Swing, 4, loops: false, ["Plate"], (t, poses) =>
        poses[0] = new(Vector3.Up * RangeProps.GongBeam,
            Quaternion.Euler(-48 * MathF.Sin(t * 19) * (1 - t) * (1 - t), 0, 0)), 120);

    public static void Declare(SceneObject range, Ground ground)
    {
        // The second number serves both as the distance out and as the figure handed to the butt,
        // so the two cannot disagree.
        foreach (var (aside, metres) in Bosses)
            DeclareButt(range.Child($"Butt {metres}", ground.PointAt(RangeScene.Line + new Vector2(aside, metres))), metres);
        foreach (var (aside, metres) in Gongs)
            DeclareGong(range.Child($"Gong {metres}", ground.PointAt(RangeScene.Line + new Vector2(aside, metres))));
    }

    private static void DeclareButt(SceneObject butt, int metres)
    {
        butt.Add(new MeshRenderer(new MeshBuilder().Butt(metres, new(metres)).Build(), Paint));
        // This box spans z from 1.35 to 1.65, behind the boss, which has a collider and hit zone
        // of its own.
        butt.Add(new BoxCollider { centre = new(0, 1.25f, 1.5f), size = new(3.7f, 2.6f, 0.3f) });
        butt.Add(new BulletHitReceiver { ParticleHit = Hits.Straw, DecayFX = Hits.Hole, DecayDuration = 90 });
        var face = butt.Child("Boss", Vector3.Up * RangeProps.FaceHeight);
        face.Add(new MeshRenderer(Boss, Paint));
        // The collider takes the same mesh that is drawn, so shots meet the visible shape.
        face.Add(new MeshCollider { mesh = Boss });
        face.Add(Hits.Zone(BulletHitZone.HitType.DEFAULT));
    }

    private static void DeclareGong(SceneObject frame)
    {
        frame.Add(new MeshRenderer(Gallows, Paint));
        frame.Add<BulletHitReceiver>();
        var clips = frame.Add(new ClipPlayer { clips = [Swinging] });
        // The plate's origin lies at the beam, so the clip's rotation swings it from there and not
        // about its middle.
        var plate = frame.Child("Plate", Vector3.Up * RangeProps.GongBeam);
        plate.Add(new MeshRenderer(Gong, Paint));
        plate.Add(new MeshCollider { mesh = Gong });
        var zone = plate.Add(Hits.Zone(BulletHitZone.HitType.DEFAULT));
        zone.ParticleHit = Hits.Steel;
        zone.onHit += (_, _, _) =>
        {
            // Stopping first lets a hit during a swing begin the clip afresh.
            clips.Stop();
            clips.Play(Swing);
        };
    }
}
