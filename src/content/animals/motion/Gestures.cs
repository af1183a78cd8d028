using static Tallgrass.Content.Posture;

namespace Tallgrass.Content;

/// <summary>Makes the clips in which an animal stays where it stands.</summary>
public sealed class Gestures(Rig rig)
{
    private bool IsUpright => rig.Manner == Manner.Upright;

    /// <summary>How hard a struck animal kicks out behind: the lighter on its feet, the harder.</summary>
    private float Kicks => rig.Sprint.Vigour * rig.Manner switch
    {
        Manner.Grazer or Manner.Browser => 1,
        Manner.Hunter => 0.6f,
        Manner.Brawler => 0.4f,
        _ => 0,
    };

    public IEnumerable<Clip> All()
    {
        float feeding = FeedingDepth();
        yield return Standing(ClipNames.Idle, 6, 48, (pose, t) => Gaze(pose, 0, 14 * Wave(t)));
        yield return Standing(ClipNames.Look, 7, 56, (pose, t) =>
            Gaze(pose, 9, 48 * Pulse(t, 0.05f, 0.13f, 0.36f, 0.45f) - 42 * Pulse(t, 0.52f, 0.6f, 0.84f, 0.95f)));
        yield return Standing(ClipNames.Graze, 9, 90, (pose, t) =>
            Feed(pose, feeding * Pulse(t, 0, 0.12f, 0.78f, 0.9f), t * 18, 2));
        yield return Standing(ClipNames.Eat, 3, 36, (pose, t) => Feed(pose, feeding * (0.9f + 0.08f * Wave(t * 3)), t * 6, 8));
        yield return Standing(ClipNames.Threaten, 1.2f, 16, Threaten);
        yield return Standing(ClipNames.Strike, 1, 24, Strike, loops: false);
        yield return Standing(
            ClipNames.Flinch, 0.75f, 20, Flinch, loops: false, kick: t => Pulse(t, 0.03f, 0.14f, 0.2f, 0.42f));
    }

    /// <summary>
    /// Whatever else it does, it breathes, flicks its ears, swishes its tail and keeps its feet where they are.
    /// </summary>
    /// <param name="kick">From 0 to 1, how far it lashes out behind with both hind feet.</param>
    private Clip Standing(
        string name, float seconds, int steps, Action<Posture, float> act, bool loops = true, Func<float, float>? kick = null) =>
        Record(name, seconds, loops, rig.Bones, steps, (pose, t) =>
        {
            float slow = t * MathF.Ceiling(seconds / 3);
            pose.Move(0, Vector3.Up * 0.003f * (Wave(slow) - 1));
            foreach (var (i, bone) in rig.Tail.Index())
                pose.Turn(bone, 0, Wave(slow, i * 0.15f) * 5, rig.Manner == Manner.Crawler ? 0 : Wave(slow, i * 0.15f) * 7);
            foreach (var (i, bone) in rig.Trunk.Index())
                pose.Turn(bone, Wave(slow, i * 0.1f) * (1 + i * 2), 0, Wave(t, i * 0.1f) * 3);
            if (rig.Ear is { } ear && seconds > 3)
            {
                pose.Turn(ear, 0, -25 * Pulse(t, 0.2f, 0.23f, 0.3f, 0.36f));
                pose.Turn(ear + 1, 0, 25 * Pulse(t, 0.62f, 0.65f, 0.67f, 0.72f));
            }
            float lashing = (kick?.Invoke(t) ?? 0) * Kicks;
            var lash = new Vector3(0, 0.4f, -0.42f) * rig.LegLength * lashing;
            act(pose, t);
            pose.Turn(0, lashing * 9);
            pose.Plant(rig.Hind, Vector3.Forward * rig.LegLength * -0.07f + lash, lashing * 25, lashing * 30);
            pose.Plant(rig.Hind + 1, Vector3.Forward * rig.LegLength * 0.08f + lash * 0.85f, lashing * 25, lashing * 30);
            for (int side = 0; side < 2 && !IsUpright; side++)
                PlaceForefoot(pose, rig.Fore + side, side == 0 ? 1 : -1);
        });

    /// <summary>A fore foot stays on the ground until the chest rears, and then claws the air before it.</summary>
    private void PlaceForefoot(Posture pose, int limb, float lead)
    {
        var risen = pose.Of(limb).Position - rig.Bones[limb].At;
        float raised = Maths.Smooth(0.02f, 0.2f, risen.Y);
        var clawing = risen + new Vector3(0, 0.46f + lead * 0.16f, 0.5f + lead * 0.08f) * rig.LegLength;
        pose.Plant(limb, (Vector3.Forward * rig.LegLength * 0.04f * lead).Blend(clawing, raised), raised * 20, raised * 15);
    }

    private void Gaze(Posture pose, float raise, float yaw)
    {
        float supple = rig.Manner == Manner.Crawler || rig.Trunk.Length > 0 ? 0.3f : 1;
        pose.Turn(rig.Neck, -raise * supple, yaw * 0.25f * supple);
        pose.Turn(rig.Nape, 0, yaw * 0.3f * supple);
        pose.Aim(rig.Head.Bone, Quaternion.Euler(-raise * 0.6f * supple, yaw * supple, 0));
    }

    /// <summary>How far it has to stoop for its nose to touch the ground.</summary>
    private float FeedingDepth()
    {
        if (rig.Manner is Manner.Browser or Manner.Upright || rig.Trunk.Length > 0)
            return rig.Trunk.Length > 0 ? 0.08f : 0.22f;
        float depth = 0;
        for (; depth < 1; depth += 0.04f)
        {
            var pose = new Posture(rig.Bones);
            Stoop(pose, depth + 0.04f);
            if (pose.Carry(rig.Head.Bone, rig.Head.Tip).Y < rig.Head.Length * 0.15f)
                break;
        }
        return depth;
    }

    private void Stoop(Posture pose, float depth)
    {
        pose.Move(0, Vector3.Down * depth * 0.03f);
        pose.Turn(0, depth * 5);
        pose.Turn(rig.Chest, depth * 12);
        pose.Move(rig.Neck, new Vector3(0, -0.07f, 0.04f) * depth);
        pose.Turn(rig.Neck, depth * 82);
        pose.Turn(rig.Nape, depth * 14);
        pose.Aim(rig.Head.Bone, Quaternion.Euler(depth * (rig.Manner == Manner.Browser ? -60 : 45), 0, 0));
    }

    private void Feed(Posture pose, float depth, float bites, float tug)
    {
        Stoop(pose, depth);
        pose.Turn(rig.Head.Bone, Wave(bites / 2) * tug, Wave(bites / 2, 0.25f) * tug);
        pose.Turn(rig.Head.Jaw, (1 + tug * (0.1f + rig.Head.Skull.Opens / 40)) * (1 + Wave(bites)));
        foreach (var (i, bone) in rig.Trunk.Index())
            pose.Turn(bone, depth * (i * 330 - 250) * (1 - Wave(bites / 6)) / 2);
    }

    private void Threaten(Posture pose, float t)
    {
        Bristle(pose, 1);
        pose.Turn(rig.Head.Bone, 0, Wave(t) * 7, Wave(t, 0.25f) * 6);
        if (rig.Manner == Manner.Brawler)
            Rear(pose, 1.5f + 0.08f * Wave(t));
    }

    /// <summary>The blow lands three tenths of a second in, so each strike has to start from the beginning.</summary>
    private void Strike(Posture pose, float t)
    {
        float windUp = Pulse(t, 0, 0.16f, 0.18f, 0.3f), blow = Pulse(t, 0.16f, 0.3f, 0.4f, 0.85f);
        Bristle(pose, 1 - blow * 0.8f);
        pose.Turn(rig.Head.Jaw, rig.Head.Skull.Opens * (blow * 0.8f - Pulse(t, 0.45f, 0.55f, 0.65f, 0.9f)));
        pose.Move(0, Vector3.Forward * rig.LegLength * (blow * 0.25f - windUp * 0.1f));
        pose.Turn(rig.Head.Bone, -blow * (rig.Manner == Manner.Grazer ? 25 : 8), blow * 14 * Wave(t * 3), blow * 12);
        if (IsUpright)
            pose.TurnPair(rig.Fore, -windUp * 110 - blow * 50);
        else if (rig.Manner is Manner.Brawler or Manner.Browser or Manner.Hunter)
            Rear(pose, Pulse(t, 0, 0.2f, 0.25f, 0.55f) * (rig.Manner == Manner.Brawler ? 1 : 0.4f));
    }

    /// <summary>
    /// It hunches and drops as the bullet strikes, flings up its head and, if it is light on its feet, kicks; then it stumbles,
    /// its forequarters sagging as the knees give, and gathers itself. Through a scope at two hundred metres the stumble is
    /// what shows.
    /// </summary>
    private void Flinch(Posture pose, float t)
    {
        float jolt = Pulse(t, -0.1f, 0.07f, 0.2f, 0.7f);
        float sag = rig.Manner == Manner.Crawler ? 0 : Pulse(t, 0.06f, 0.25f, 0.4f, 0.62f);
        pose.Move(0, new Vector3(0.08f * jolt, -0.17f * jolt - 0.2f * sag, -0.08f * jolt) * rig.LegLength);
        pose.Turn(0, -jolt * 4 + sag * 11, 0, -jolt * 9 + sag * 5);
        pose.Turn(rig.Hips, rig.Manner == Manner.Crawler ? 0 : -jolt * 16, jolt * 14);
        pose.Turn(rig.Chest, rig.Manner == Manner.Crawler ? 0 : jolt * 8);
        Gaze(pose, jolt * 26, -jolt * 30);
        pose.Turn(rig.Head.Jaw, jolt * (4 + rig.Head.Skull.Opens / 2));
    }

    /// <summary>Head low and ears back: horns forward or teeth bared.</summary>
    private void Bristle(Posture pose, float amount)
    {
        bool butts = rig.Manner == Manner.Grazer && rig.Trunk.Length == 0, crawls = rig.Manner == Manner.Crawler;
        pose.Move(0, Vector3.Down * rig.LegLength * 0.06f * amount);
        pose.Turn(rig.Neck, crawls || rig.Trunk.Length > 0 ? 0 : amount * 18);
        pose.Aim(rig.Head.Bone, Quaternion.Euler(amount * (butts ? 30 : crawls ? -22 : -10), 0, 0));
        pose.Turn(rig.Head.Jaw, amount * MathF.Max(rig.Head.Skull.Opens, 3));
        if (rig.Ear is { } ear)
            pose.TurnPair(ear, 0, amount * (rig.Trunk.Length > 0 ? -35 : 45));
        foreach (int bone in rig.Trunk)
            pose.Turn(bone, -amount * 40);
        if (IsUpright)
            pose.TurnPair(rig.Fore, -amount * 40, 0, amount * 35);
    }

    private void Rear(Posture pose, float amount)
    {
        var hip = pose.Of(rig.Hind).Position;
        pose.Turn(0, -amount * 32);
        pose.Move(0, hip - pose.Of(rig.Hind).Position);
        pose.Turn(rig.Head.Bone, amount * 28);
    }
}
