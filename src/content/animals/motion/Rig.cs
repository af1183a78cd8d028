namespace Tallgrass.Content;

/// <summary>Which bones of a walking figure are which. The first is its body; a pair is named by the one on the right.</summary>
/// <param name="Fore">The topmost of the four bones of a front leg or an arm, which are two apart.</param>
public sealed record Rig(IReadOnlyList<Bone> Bones, int Hips, int Chest, int Neck, int Nape, Head Head, int? Ear, int Fore,
    int Hind)
{
    public int[] Tail { get; init; } = [];
    public int[] Trunk { get; init; } = [];
    public required Gait Sprint { get; init; }
    public required Manner Manner { get; init; }

    /// <summary>In the order of a <see cref="Gait"/>'s phases.</summary>
    public int[] Limbs => [Hind + 1, Hind, Fore + 1, Fore];

    public float LegLength => MathF.Min(Bones[Hind].At.Y, Bones[Fore].At.Y);
}
