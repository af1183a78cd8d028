/*
 * Builds the fore and hind legs of a quadruped, on the right, onto the ball of the trunk that
 * carries them. AddFore and AddHind each work out four joints from the top down, hand them to
 * AddBones, and join the leg to the trunk with flesh. AddShank then covers everything below the
 * elbow or stifle and ends with AddFoot, which shapes the foot for its kind. All of them rely on
 * AddBones numbering a leg's bones two apart: top, top + 2, top + 4 and top + 6.
 */
namespace Tallgrass.Content;

/// <summary>The build of four legs.</summary>
/// <param name="Upper">The radius of the forearm.</param>
/// <param name="Lower">The radius of the shank.</param>
/// <param name="Knee">The height of the front knee as a share of the elbow's; <paramref name="Hock"/> likewise behind.</param>
/// <param name="Crouch">How far the hind legs zigzag.</param>
public sealed record Legs(Foot Foot, float Upper, float Lower, float Knee, float Hock, float Crouch)
{
    /// <summary>Multiplies the radii of the hind legs.</summary>
    public float Hind { get; init; } = 1;

    /// <summary>How far the elbows and knees stick out sideways.</summary>
    public float Sprawl { get; init; }

    public uint Toes { get; init; } = 0x241d19;

    /// <param name="chest">The ball of the trunk that carries them.</param>
    /// <returns>The topmost bone on the right.</returns>
    public int AddFore(Figure figure, Knot chest)
    {
        var (r, y, z, x) = (chest.Radius, chest.At.Y, chest.At.Z, Track(chest));
        // A sprawling leg leaves the trunk near its middle, an upright one near its underside.
        // Knee is measured from ankle to elbow: with the ankle at 0.1 and the elbow at 0.6, a Knee
        // of 0.5 puts it at 0.35.
        float ankle = AnkleHeight(Lower), elbow = Sprawl > 0 ? y - r * 0.2f : y - r * 0.85f,
            knee = Maths.Lerp(ankle, elbow, Knee);
        Vector3[] joints =
        [
            new(x, y + r * 0.2f, z + r * 0.3f), new(x + Sprawl, elbow, z - r * 0.05f - Sprawl * 0.4f),
            new(x * 0.88f + Sprawl * 1.2f, knee, z + r * 0.06f), new(x * 0.86f + Sprawl * 1.2f, ankle, z + r * 0.05f),
        ];
        int top = AddBones(figure, "Fore", chest.Bone, joints);
        float flank = r * chest.Width;
        // The first knot stays on the trunk's bone and the others move with the leg, so the
        // shoulder's skin stretches between them. The second is never thinner than 1.2 times the
        // forearm.
        figure.Flesh(r * 0.09f,
            new(new(flank * 0.45f, y + r * 0.56f, z + r * 0.02f), r * 0.42f, 0.7f, chest.Bone),
            new(new(flank * 0.7f, y - r * 0.18f, z + r * 0.2f), MathF.Max(r * 0.56f, Upper * 1.2f), 0.72f, top),
            new(joints[1], Upper * 1.25f, 0.8f, top));
        AddShank(figure, top, joints, Upper, Lower, r * 0.05f);
        return top;
    }

    public int AddHind(Figure figure, Knot rump, float bellyHeight)
    {
        var (r, y, z, x) = (rump.Radius, rump.At.Y, rump.At.Z, Track(rump));
        float upper = Upper * Hind, lower = Lower * Hind, ankle = AnkleHeight(lower);
        // The stifle sits below the rump and, if the belly hangs low, lower still. With y 0.8, r
        // 0.2 and a belly at 0.5, the choices are 0.64 and 0.53, and the lower wins.
        float stifle = Sprawl > 0 ? y - r * 0.1f : MathF.Min(y - r * 0.8f, (y - r + bellyHeight) / 2 - 0.02f);
        // Hip, stifle, hock and ankle. Crouch moves the stifle forward and the hock back: a Crouch
        // of 0.1 gives 0.062 ahead, before the share of r, and 0.072 behind.
        Vector3[] joints =
        [
            new(x, y + r * 0.15f, z), new(x * 1.1f + Sprawl, stifle, z + Crouch * 0.62f + r * 0.16f),
            new(x + Sprawl * 1.3f, Maths.Lerp(ankle, stifle, Hock), z - Crouch * 0.72f),
                new(x + Sprawl * 1.3f, ankle, z - Crouch * 0.5f),
        ];
        int top = AddBones(figure, "Hind", rump.Bone, joints);
        float flank = r * rump.Width, thigh = Maths.Lerp(y, stifle, 0.55f), hock = joints[2].Y;
        // Clear limits a radius to a share of the height above the hock. At a height of 0.6 over a
        // hock at 0.3, a share of 0.72 allows 0.216. It never goes below 1.15 times the upper
        // radius, however short the leg.
        figure.Flesh(r * 0.13f,
            new(new(flank * 0.48f, y + r * 0.1f, z), r * 0.8f, 0.66f * MathF.Max(rump.Width, 0.9f), top),
            new(new(flank * 0.7f + Sprawl * 0.5f, thigh, z + Crouch * 0.3f), Clear(r * 0.84f, thigh, 0.72f), 0.6f, top),
            new(joints[1] - Vector3.Forward * upper * 0.45f, Clear(upper * 1.7f, stifle, 0.62f), 0.66f, top));
        AddShank(figure, top, joints, Clear(upper * 1.3f, stifle, 0.5f), lower, r * 0.1f);
        if (Foot is Foot.Hoof or Foot.Paw)
        {
            // A ridge from behind the hock up the back of the leg. It is on the bone above the
            // hock, so it does not swing with the shank.
            figure.Flesh(top + 2, lower,
                new(joints[2] + new Vector3(0, lower * 1.1f, -lower * 1.15f), lower * 0.7f),
                    new(joints[1].Blend(joints[2], 0.45f), lower * 0.9f));
        }
        return top;

        // On a short leg a full haunch would sag over the hock.
        float Clear(float radius, float height, float share) =>
            MathF.Max(MathF.Min(radius, (height - hock) * share), upper * 1.15f);
    }

    /// <summary>Four bones down from a joint, each followed by its twin.</summary>
    public static int AddBones(Figure figure, string name, int parent, Vector3[] joints,
        AnimalHit.HitType part = AnimalHit.HitType.LEG)
    {
        // This bone is not given the part, so only the three below it count as the leg when hit.
        int top = figure.AddBone($"{name}Upper", parent, joints[0]);
        figure.AddBone($"{name}Lower", top, joints[1], part);
        figure.AddBone($"{name}Shank", top + 2, joints[2], part);
        figure.AddBone($"{name}Foot", top + 4, joints[3], part);
        return top;
    }

    /// <summary>The flesh from the elbow or the stifle down.</summary>
    public void AddShank(Figure figure, int top, Vector3[] joints, float upper, float lower, float blend)
    {
        float knuckle = Foot == Foot.Hoof ? 1.3f : 1.08f, flat = Foot is Foot.Hoof or Foot.Paw ? 0.78f : 0.92f;
        // Bones change at the joints: top + 2 holds the flesh down to 78% of the way to the knee
        // or hock, top + 4 holds it from there to the ankle, and top + 6 takes the ankle itself.
        figure.Flesh(blend,
            new(joints[1], upper, flat, top + 2),
            new(joints[1].Blend(joints[2], 0.35f), Maths.Lerp(upper, lower, 0.3f), flat, top + 2),
            new(joints[1].Blend(joints[2], 0.78f), Maths.Lerp(upper, lower, 0.9f), 0.9f, top + 2),
            new(joints[2], lower * knuckle, 0.92f, top + 4),
            new(joints[2].Blend(joints[3], 0.3f), lower, 0.9f, top + 4),
            new(joints[2].Blend(joints[3], 0.7f), lower * 0.95f, 0.9f, top + 4),
            new(joints[3], lower * knuckle * 0.95f, 0.95f, top + 6));
        AddFoot(figure, top + 6, joints[3], lower);
        figure.Hittable(top + 2, joints[1], joints[2], upper);
        // Runs on past the ankle to the ground, so this one capsule covers the foot as well.
        figure.Hittable(top + 4, joints[2], joints[3].Level + Vector3.Up * lower, lower * 1.7f);
    }

    /// <summary>
    /// The second term keeps thick legs on a narrow trunk from meeting in the middle.
    /// </summary>
    private float Track(Knot trunk) => MathF.Max(trunk.Radius * trunk.Width * 0.6f, Upper * 1.3f);

    /// <summary>
    /// A hoofed animal stands with its ankle high. For a shank radius of 0.05 the ankle is at 0.18
    /// on a hoof, 0.08 on a paw, 0.0575 on a sole and 0.055 on a pillar.
    /// </summary>
    private float AnkleHeight(float lower) =>
        lower * Foot switch { Foot.Hoof => 3.6f, Foot.Paw => 1.6f, Foot.Sole => 1.15f, _ => 1.1f };

    /// <summary>
    /// All measures of the foot are multiples of r, the radius of the shank.
    /// </summary>
    private void AddFoot(Figure figure, int bone, Vector3 ankle, float r)
    {
        var under = ankle.Level;
        if (Foot == Foot.Hoof)
        {
            figure.Flesh(bone, r * 0.3f, new(ankle, r), new(under + new Vector3(0, 1.3f, 0.7f) * r, r * 1.08f));
            Stump(1.12f, 1.4f, 1.9f, 0.55f, Color.Hex(Toes), Color.Hex(Toes));
            return;
        }
        // Unlike the hoof, the pillar goes on to the loop below, which gives it three nails.
        if (Foot == Foot.Pillar)
            Stump(1, 1.17f, 1.1f, 0.02f, figure.Coat.Ground * 0.78f, figure.Coat.Ground * 0.65f);
        float toes = Foot switch { Foot.Paw => 1.35f, Foot.Sole => 1.45f, _ => 0.92f }, toe = Foot == Foot.Paw ? 0.58f : 0.4f;
        if (Foot != Foot.Pillar)
            figure.Flesh(bone, r * 0.4f, new(under + Vector3.Up * r, r),
                new(under + new Vector3(0, 0.75f, toes * 0.65f) * r, r * 0.75f, 1.4f));
        foreach (float side in (float[])[-0.66f, 0, 0.66f])
        {
            // The outer toes are set back by 0.66 * 0.66 * 0.55, about 0.24 r, which rounds the
            // front. Height and radius are both toe * r, so a flesh toe just touches the ground.
            var at = under + new Vector3(side, toe, toes - side * side * 0.55f) * r;
            if (Foot == Foot.Pillar)
                figure.Trim(Trimming.Bead(bone, at - Vector3.Up * r * 0.1f, r * 0.3f, Toes));
            else
                figure.Flesh(bone, r * 0.1f, new Knot(at, r * toe));
            if (Foot == Foot.Sole)
                figure.Trim(Trimming.Spike(bone, Toes, new(at, r * 0.22f), new Vector3(side * 0.2f, -0.3f, 0.85f) * r));
        }

        void Stump(float top, float bottom, float height, float lean, Color topColor, Color soleColor) =>
            figure.Trim(new(bone, 10, 3, (around, along) =>
            {
                // The wall reaches the ground at 0.66 of the way along, and the rest closes the
                // sole, where the radius drops to 0. Lean doubles on the way down, so a hoof
                // slopes forward from 0.55 r to 1.1 r.
                float down = Maths.Progress(0, 0.66f, along), radius = along < 1 ? Maths.Lerp(top, bottom, down) : 0;
                var rim = Quaternion.Euler(0, around * 360, 0) * Vector3.Forward * radius;
                return (under + (rim + new Vector3(0, height * (1 - down), lean * (1 + down))) * r,
                    topColor.Blend(soleColor, down));
            }, Levels: 1));
    }
}
