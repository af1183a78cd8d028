namespace Tallgrass.Engine;

/// <summary>
/// A movement: evenly spaced local poses for named transforms. It never changes, so any number of players share it.
/// </summary>
public sealed class Clip
{
    private readonly Pose[] poses;
    private readonly int steps;

    /// <param name="targets">The names of the transforms that it moves, somewhere below the player.</param>
    /// <param name="poseAt">Writes one pose for each target at a progress from 0 to 1.</param>
    public Clip(string name, float seconds, bool loops, string[] targets, Action<float, Span<Pose>> poseAt, int steps = 30)
    {
        (Name, Seconds, Loops, Targets, this.steps) = (name, seconds, loops, targets, steps);
        poses = new Pose[(steps + 1) * targets.Length];
        for (int step = 0; step <= steps; step++)
            poseAt(step / (float)steps, poses.AsSpan(step * targets.Length, targets.Length));
    }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; }

    public IReadOnlyList<string> Targets { get; }

    public Clip Renamed(string name) => new(name, Seconds, Loops, [.. Targets], (progress, copied) =>
    {
        for (int target = 0; target < copied.Length; target++)
            copied[target] = PoseOf(target, progress);
    }, steps);

    /// <summary>The pose of one of the <see cref="Targets"/> at a progress from 0 to 1.</summary>
    public Pose PoseOf(int target, float progress)
    {
        float exact = Maths.Clamp01(progress) * steps;
        int step = Math.Min((int)exact, steps - 1), count = Targets.Count;
        return poses[step * count + target].Blend(poses[(step + 1) * count + target], exact - step);
    }

    /// <summary>All the targets' poses at a progress, as <see cref="PoseOf"/> has them, each where a slot says; -1 skips one.</summary>
    internal void WritePoses(float progress, ReadOnlySpan<int> slots, Span<Pose> into)
    {
        float exact = Maths.Clamp01(progress) * steps;
        int step = Math.Min((int)exact, steps - 1), count = slots.Length;
        Span<Pose> before = poses.AsSpan(step * count, count), after = poses.AsSpan((step + 1) * count, count);
        for (int target = 0; target < count; target++)
        {
            if (slots[target] >= 0)
                into[slots[target]] = before[target].Blend(after[target], exact - step);
        }
    }
}
