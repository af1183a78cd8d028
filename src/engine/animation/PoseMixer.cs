/*
 * Gives each clip a playback with a weight and maps the clips' target names to one shared list of
 * transforms. FadeTo only names the playback to fade in; Advance then shifts the weights, moves
 * time on, blends the poses in a buffer and writes them to the transforms. Without a current
 * playback nothing is written.
 */
namespace Tallgrass.Engine;

/// <summary>
/// Blends clips onto the transforms below a root. A transform that some of the clips move takes its rest pose in the others.
/// </summary>
internal sealed class PoseMixer
{
    private readonly List<Transform> targets = [];
    private readonly Playback[] playbacks;
    private readonly Pose[] rest;
    private readonly Pose[] layer;
    private readonly Pose[] mixed;
    private float fadeSeconds;

    public PoseMixer(Transform root, IEnumerable<Clip> clips)
    {
        Dictionary<string, int> slots = [];
        // Building this array also fills the target list through SlotOf, so the rest poses and
        // buffers can only be made after it. Clips that name the same transform share its slot.
        playbacks = [.. clips.Select(clip => new Playback(clip, [.. clip.Targets.Select(SlotOf)]))];
        rest = [.. targets.Select(target => new Pose(target.LocalPosition, target.LocalRotation))];
        layer = new Pose[rest.Length];
        mixed = new Pose[rest.Length];

        int SlotOf(string name)
        {
            if (slots.TryGetValue(name, out int slot))
                return slot;
            // A missing name is remembered as -1, which makes WritePoses skip that target.
            if (root.Find(name) is not { } target)
                return slots[name] = -1;
            targets.Add(target);
            return slots[name] = targets.Count - 1;
        }
    }

    public Playback? Current { get; private set; }

    public Playback this[int index] => playbacks[index];

    public Playback? Find(string clipName)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Clip.Name == clipName)
                return playback;
        }
        return null;
    }

    public void FadeTo(Playback next, float seconds)
    {
        // With nothing playing there is nothing to fade from, so the clip takes full weight at
        // once.
        fadeSeconds = Current == null ? 0 : seconds;
        Current = next;
    }

    public void Stop()
    {
        Current = null;
        foreach (var playback in playbacks)
            playback.Weight = 0;
    }

    public void Advance(float seconds)
    {
        // A finished clip at full weight has already written its last pose, so the transforms are
        // left alone from then on.
        if (Current == null || Current is { HasEnded: true, Weight: 1 })
            return;
        float before = Current.Weight;
        float after = fadeSeconds > 0 ? MathF.Min(1, before + seconds / fadeSeconds) : 1;
        float total = 0;
        foreach (var playback in playbacks)
        {
            // Scales the others so that the weights still add up to 1: as the current one goes
            // from 0.25 to 0.5, another at 0.75 drops to 0.5.
            playback.Weight = playback == Current ? after : after < 1 ? playback.Weight * (1 - after) / (1 - before) : 0;
            if (playback != Current && playback.Weight <= 0)
                continue;
            playback.Rounds += seconds * playback.Speed / playback.Clip.Seconds;
            total += playback.Weight;
            // Each share is relative to the weights so far, which makes a running average: weights
            // 0.5, 0.3 and 0.2 give shares 1, 0.375 and 0.2. The first share is 1 and overwrites
            // the last frame's mix.
            Mix(playback, total > 0 ? playback.Weight / total : 1);
        }
        for (int i = 0; i < mixed.Length; i++)
            (targets[i].LocalPosition, targets[i].LocalRotation) = mixed[i];
    }

    private void Mix(Playback playback, float share)
    {
        var poses = share >= 1 ? mixed : layer;
        rest.CopyTo(poses, 0);
        playback.Clip.WritePoses(playback.Progress, playback.Slots, poses);
        for (int i = 0; share < 1 && i < mixed.Length; i++)
            mixed[i] = mixed[i].Blend(layer[i], share);
    }
}
