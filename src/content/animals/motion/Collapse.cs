namespace Tallgrass.Content;

/// <summary>Makes the clip in which an animal's legs give way and it comes to lie on the ground.</summary>
public static class Collapse
{
    /// <summary>A body flattens a little where it lies.</summary>
    private const float Sink = 0.015f;

    /// <summary>Degrees by which a carcass's ribs roll over, beyond the rest of it.</summary>
    private const float Settling = -45;

    /// <param name="hull">A coarse mesh of the animal, to find the ground with.</param>
    public static Clip Of(Rig rig, Mesh hull)
    {
        var lying = Lying(rig, hull);
        return Posture.Record(ClipNames.Death, 1.2f, loops: false, rig.Bones, 18, (pose, t) =>
        {
            float buckle = Maths.Smooth(0, 0.4f, t), fall = Maths.Progress(0.15f, 0.75f, t);
            pose.Move(0, Vector3.Down * rig.LegLength * 0.32f * buckle);
            pose.Turn(0, buckle * 9);
            pose.Turn(rig.Neck, -22 * Posture.Pulse(t, 0, 0.15f, 0.3f, 0.7f));
            foreach (int limb in rig.Manner == Manner.Upright ? rig.Limbs[..2] : rig.Limbs)
                pose.Plant(limb, fold: buckle * (limb / 2 == rig.Fore / 2 ? 45 : -25));
            pose.BlendTo(lying, fall * fall);
            pose.ShutEyes(fall);
            float bounce = 0.02f * Posture.Pulse(t, 0.75f, 0.84f, 0.84f, 0.97f);
            pose.Move(0, Vector3.Up * (bounce - pose.Lowest(hull) - Sink * fall));
        });
    }

    private static Posture Lying(Rig rig, Mesh hull)
    {
        var pose = new Posture(rig.Bones);
        pose.Turn(rig.Head.Jaw, 2 + rig.Head.Skull.Opens / 4);
        bool onBack = rig.Manner is Manner.Crawler or Manner.Upright;
        pose.Turn(0, rig.Manner == Manner.Upright ? -90 : 0, 0, rig.Manner == Manner.Crawler ? 180 : onBack ? 0 : 90);
        float ground = hull.Vertices
            .Where((_, i) => rig.Bones[(int)(hull.Skin?[i].Bones & 255 ?? 0)].Part == AnimalHit.HitType.BODY)
            .Min(vertex => pose.Carry(0, vertex.Position).Y);

        if (rig.Manner == Manner.Upright)
            Sprawl(pose, rig);
        else if (!onBack)
        {
            Slacken(pose, rig);
            Slump(pose, rig, hull);
        }
        foreach (int limb in rig.Manner == Manner.Crawler ? [] : rig.Limbs)
            Lower(limb, limb + 2, rig.Bones[limb + 6].At);
        if (rig.Tail is [var dock, .., var tip])
            Lower(dock, dock, rig.Bones[tip].At);

        // Antlers, horns and long ears would prop up a head that lay on its cheek: such a head comes to rest on its chin.
        bool onChin = !onBack && rig.Trunk.Length == 0 && pose.Lowest(hull, rig.Head.Bone) < ground - 0.03f;
        if (onChin)
            pose.Aim(rig.Nape,
                pose.Of(rig.Nape).Rotation * Quaternion.Around(rig.Bones[rig.Head.Bone].At - rig.Bones[rig.Nape].At, -30));
        Lower(rig.Neck, rig.Head.Bone, rig.Head.Tip, onChin ? RightHead : null);
        if (rig.Trunk is [var root, .., var end])
            Lower(root, root, rig.Bones[end].At);
        return pose;

        void RightHead()
        {
            var neck = pose.Of(rig.Head.Bone).Position - pose.Of(rig.Neck).Position;
            pose.Aim(rig.Head.Bone, Quaternion.Euler(0, neck.Heading * 0.6f, 0) * Quaternion.Euler(0, 0, 26)
                * Quaternion.Euler(6 - rig.Head.Skull.Pitch, 0, 0));
        }

        // Swings a bone down until what it carries rests on the ground, or up if that starts below it.
        void Lower(int bone, int carried, Vector3 far, Action? keep = null)
        {
            keep?.Invoke();
            bool raises = pose.Lowest(hull, carried) < ground;
            var axis = Vector3.Cross(Vector3.Up, pose.Carry(carried, far) - pose.Of(bone).Position);
            for (int step = 0; step < 20 && pose.Lowest(hull, carried) < ground == raises; step++)
            {
                pose.Aim(bone, Quaternion.Around(axis, raises ? -2 : 2) * pose.Of(bone).Rotation);
                keep?.Invoke();
            }
        }
    }

    /// <summary>
    /// The ribs roll further over than the shoulders and the hips, so that their depth, which is more than their width, stands
    /// up and fills the flank between the shoulder and the haunch instead of letting it sag into two mounds. Their underside
    /// stays where it lay.
    /// </summary>
    private static void Slump(Posture pose, Rig rig, Mesh hull)
    {
        float before = pose.Lowest(hull, bone => bone == 0);
        Pose hips = pose.Of(rig.Hips), chest = pose.Of(rig.Chest);
        pose.Turn(0, 0, 0, Settling);
        pose.Move(0, Vector3.Up * (before - pose.Lowest(hull, bone => bone == 0)));
        foreach (var (bone, (at, rotation)) in ((int, Pose)[])[(rig.Hips, hips), (rig.Chest, chest)])
        {
            pose.Aim(bone, rotation);
            pose.Move(bone, at - pose.Of(bone).Position);
        }
    }

    private static void Slacken(Posture pose, Rig rig)
    {
        pose.Turn(rig.Neck, 18);
        pose.Turn(rig.Head.Bone, -25);
        if (rig.Ear is { } ear)
            pose.TurnPair(ear, rig.Trunk.Length > 0 ? 0 : -45, rig.Trunk.Length > 0 ? 40 : 20, 6);
        foreach (var (i, limb) in rig.Limbs.Index())
        {
            pose.Turn(limb, i % 2 == 0 ? -18 : 12);
            pose.Turn(limb + 4, i < 2 ? -14 : 22 + i % 2 * 25);
            pose.Turn(limb + 6, 30);
        }
    }

    private static void Sprawl(Posture pose, Rig rig)
    {
        pose.TurnPair(rig.Fore, 0, 0, 40);
        pose.TurnPair(rig.Hind, 0, 25, 12);
        pose.Turn(rig.Head.Bone, 0, 35);
    }
}
