/*
 * Builds a looping clip of a rig moving at a given speed. Of asks the gait for the stride's
 * duration and the share of it that a foot is down, then poses the body, then neck, ears and tail,
 * and the limbs last. That order matters: Posture.Plant solves a leg from where its hip stands at
 * that moment, so moving the body afterwards would drag the feet along. The turns add up on one
 * posture, and their waves run whole cycles as t goes from 0 to 1, so the loop closes without a
 * jump.
 */
using static Tallgrass.Content.Posture;

namespace Tallgrass.Content;

/// <summary>
/// Makes the clips in which an animal gets along. A foot that is down moves back at exactly the animal's speed.
/// </summary>
public static class Locomotion
{
    /// <param name="speed">In the figure's units a second.</param>
    public static Clip Of(string name, Rig rig, Gait gait, float speed, float kilograms)
    {
        float leg = rig.LegLength;
        var (seconds, duty) =
            gait.Stride(speed, kilograms, leg * (rig.Manner == Manner.Crawler ? 1.7f : 0.8f + gait.Vigour * 0.4f));
        // The distance the body covers while one foot is down. At 2 units a second, a stride of
        // 0.8 s and a duty of 0.5, the foot slides back 0.8 units in 0.4 s, which is the speed
        // again.
        float sweep = speed * seconds * duty;
        return Record(name, seconds, loops: true, rig.Bones, 40, (pose, t) =>
        {
            // A long sweep takes the foot far from the hip, so the body sinks to keep it in reach.
            // The cap is met at a sweep of about 1.13 leg lengths.
            pose.Move(0, Vector3.Down * MathF.Min(sweep * sweep / leg * 0.055f, leg * 0.07f));
            if (gait.Leaps)
                Rock(pose, rig, gait.Vigour, t);
            else
                Sway(pose, rig, gait.Vigour, t);
            Carry(pose, rig, gait.Vigour, t);
            foreach (var (i, limb) in rig.Limbs.Index())
            {
                if (i >= 2 && rig.Manner == Manner.Upright)
                    SwingArm(pose, limb, gait.Vigour, Wave(t, i == 2 ? 0 : 0.5f));
                else
                    Step(pose, limb, i >= 2, Maths.Wrap(t - gait.Phases[i], 1), duty, sweep, leg, gait.Vigour);
            }
        });
    }

    private static void Step(Posture pose, int limb, bool isFore, float phase, float duty, float sweep, float leg, float vigour)
    {
        if (phase <= duty)
        {
            pose.Plant(limb, Vector3.Forward * sweep * (0.5f - phase / duty));
            return;
        }
        float swing = (phase - duty) / (1 - duty), arc = MathF.Sin(swing * MathF.PI);
        // Runs from -0.5 to 0.5 of the sweep, the ends of the stance in Step's first branch. The
        // sine term overshoots both ends, so the foot is already moving back when it lands.
        float ahead = -0.5f * MathF.Cos(swing * MathF.PI) - MathF.Sin(swing * MathF.Tau) * (0.04f + vigour * 0.27f);
        // The curl peaks at a swing of about 0.4, ahead of the lift at 0.5. Max guards the
        // fractional power, which would give NaN if rounding left the arc just below zero.
        float curl = MathF.Sin(MathF.Pow(swing, 0.75f) * MathF.PI),
            lift = leg * (0.08f + vigour * 0.27f) * MathF.Pow(MathF.Max(arc, 0), 0.7f);
        float fold = isFore ? curl * curl * (40 + vigour * 55) : -arc * arc * (8 + vigour * 35);
        pose.Plant(limb, new(0, lift, sweep * ahead), fold, curl * (45 + vigour * 55));
    }

    private static void SwingArm(Posture pose, int arm, float vigour, float back)
    {
        pose.Turn(arm, back * (18 + vigour * 40));
        pose.Turn(arm + 2, -10 - vigour * 90 + back * 8);
    }

    /// <summary>
    /// The hind feet push off nose up, the fore feet land nose down, and in between the back gathers and stretches.
    /// </summary>
    private static void Rock(Posture pose, Rig rig, float vigour, float t)
    {
        float flex = Wave(t, 0.95f) * vigour * vigour, nod = Wave(t, 0.76f) * vigour;
        pose.Move(0, Vector3.Up * rig.LegLength * vigour * (0.03f + 0.03f * Wave(t * 2, 0.84f) + 0.035f * Wave(t, 0.42f)));
        pose.Turn(0, nod * 7);
        pose.Turn(rig.Hips, -flex * 13 - 2);
        pose.Turn(rig.Chest, flex * 6);
        pose.Turn(rig.Neck, -nod * 4 - flex * 5);
    }

    private static void Sway(Posture pose, Rig rig, float vigour, float t)
    {
        float wind = rig.Manner == Manner.Crawler ? 10 : 2.5f;
        pose.Move(0, Vector3.Up * rig.LegLength * (0.006f + vigour * 0.06f) * Wave(t * 2, vigour > 0 ? 0.95f : 0.7f));
        pose.Turn(rig.Hips, 0, Wave(t) * wind, Wave(t, 0.25f) * 2.5f);
        // The chest turns against the hips, and the neck then turns back by the same 0.7 of the
        // wind, which keeps the head from swinging with the chest.
        pose.Turn(rig.Chest, rig.Manner == Manner.Upright ? vigour * 35 : 0, -Wave(t) * wind * 0.7f, Wave(t, 0.5f) * 1.5f);
        pose.Turn(rig.Neck, Wave(t * 2, 0.9f) * 2.5f, Wave(t) * wind * 0.7f);
    }

    /// <summary>The faster it goes, the more it stretches its neck out, lays its ears back and streams its tail.</summary>
    private static void Carry(Posture pose, Rig rig, float vigour, float t)
    {
        var neck = rig.Bones[rig.Head.Bone].At - rig.Bones[rig.Neck].At;
        // The neck's slope above level at rest; one that hangs lower counts as 0 and is not
        // stretched. A slope of 45 degrees at a vigour of 1 is lowered by 22.5, and the head is
        // tipped back 20.25 to keep its bearing.
        float rise = rig.Manner == Manner.Upright ? 0 : MathF.Max(MathF.Atan2(neck.Y, neck.Z), 0) * Maths.ToDegrees;
        float stretch = rise * (0.2f + vigour * 0.3f);
        pose.Turn(rig.Neck, stretch);
        pose.Turn(rig.Head.Bone, -stretch * 0.9f);
        if (rig.Ear is { } ear)
            pose.TurnPair(ear, -vigour * 35, vigour * 20);
        bool crawls = rig.Manner == Manner.Crawler;
        foreach (var (i, bone) in rig.Tail.Index())
            pose.Turn(bone, crawls ? 0 : vigour * ((i == 0 ? 35 : 0) + 9 * Wave(t, 0.5f + i * 0.15f)),
                Wave(t, 0.2f + i * 0.17f) * (crawls ? 12 : 6));
        foreach (var (i, bone) in rig.Trunk.Index())
            pose.Turn(bone, Wave(t * 2, i * 0.15f) * 3 + vigour * 25, 0, Wave(t, i * 0.12f) * 4);
    }
}
