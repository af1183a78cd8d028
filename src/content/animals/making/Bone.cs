namespace Tallgrass.Content;

/// <summary>A joint of a <see cref="Figure"/>. No bone is rotated as it is sculpted.</summary>
/// <param name="Parent">An index among the figure's bones, or -1 for the first.</param>
/// <param name="At">In the figure's space. One off the middle is followed in the list by its twin on the left.</param>
public sealed record Bone(string Name, int Parent, Vector3 At, AnimalHit.HitType Part)
{
    /// <summary>How it is held at rest, turned from how it was sculpted.</summary>
    public Quaternion Rest { get; init; } = Quaternion.Identity;

    /// <summary>An eyelid rests under the skin, and moves by this to cover its eye.</summary>
    public Vector3 Shutting { get; init; }
}
