namespace Tallgrass.Content;

/// <summary>A joint of a <see cref="Figure"/>. At rest no bone is rotated.</summary>
/// <param name="Parent">An index among the figure's bones, or -1 for the first.</param>
/// <param name="At">In the figure's space. One off the middle is followed in the list by its twin on the left.</param>
public sealed record Bone(string Name, int Parent, Vector3 At, AnimalHit.HitType Part);
