namespace Tallgrass.Content;

/// <summary>Makes the clip in which an animal's legs give way and it comes to lie on the ground.</summary>
public static class Collapse
{
    /// <summary>A body flattens a little where it lies.</summary>
    private const float Sink = 0.015f;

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
            float bounce = 0.02f * Posture.Pulse(t, 0.75f, 0.84f, 0.84f, 0.97f);
            pose.Move(0, Vector3.Up * (bounce - pose.Lowest(hull) - Sink * fall));
        });
    }

    private static Posture Lying(Rig rig, Mesh hull)
    {
        var pose = new Posture(rig.Bones);
        bool crawls = rig.Manner == Manner.Crawler;
        pose.Turn(0, 0, 0, crawls ? 180 : 88);
        pose.Turn(rig.Head.Jaw, 2 + rig.Head.Skull.Opens / 3);
        if (crawls)
            return pose;

        pose.Turn(rig.Neck, 18);
        pose.Turn(rig.Head.Bone, -25);
        if (rig.Ear is { } ear)
            pose.TurnPair(ear, -25, 35, 25);
        foreach (var (i, limb) in rig.Limbs.Index())
        {
            pose.Turn(limb, i % 2 == 0 ? -18 : 12);
            pose.Turn(limb + 4, i < 2 ? -14 : 22 + i % 2 * 25);
            pose.Turn(limb + 6, 30);
        }

        float flank = hull.Vertices.Where((_, i) => (hull.Skin?[i].Bones & 255) <= rig.Chest).Max(vertex => vertex.Position.X);
        float ground = pose.Of(0).Position.Y - flank;
        foreach (int limb in rig.Limbs)
            Lower(limb, Vector3.Forward, -3, limb + 2);
        Lower(rig.Neck, rig.Manner == Manner.Upright ? Vector3.Forward : Vector3.Up, rig.Manner == Manner.Upright ? 3 : -3, rig.Head.Bone);
        foreach (int bone in rig.Tail.Take(1).Concat(rig.Trunk.Take(1)))
            Lower(bone, Vector3.Up, bone == rig.Tail[0] ? 4 : -4, bone);
        return pose;

        // Turns a bone towards the ground until what it carries rests there; what starts below the ground is raised out of it.
        void Lower(int bone, Vector3 axis, float step, int carried)
        {
            bool raises = pose.Lowest(hull, carried) < ground;
            var turn = axis * step * (raises ? -1 : 1);
            for (int i = 0; i < 12 && pose.Lowest(hull, carried) < ground == raises; i++)
                pose.Turn(bone, 0, turn.Y, turn.Z);
        }
    }
}
