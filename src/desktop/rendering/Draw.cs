namespace Tallgrass.Desktop;

/// <summary>One section of a mesh with its material, once or in many copies. Draws sort into the order of drawing.</summary>
/// <param name="Rows">Three for the pose, or three for each bone, in <see cref="DrawList.Rows"/>.</param>
/// <param name="Distance">From the eye to the nearest part of it.</param>
/// <param name="Copies">In <see cref="DrawList.Copies"/>, for what is scattered.</param>
/// <param name="Becoming">
/// Of land, how far it has taken on the shape of its next coarser level, from 0 to 1; below 0 if it carries none.
/// </param>
internal readonly record struct Draw(
    Mesh Mesh, int Section, Material Material, ShaderFeatures Placing, Slice Rows, Slice Copies, float Distance, bool Mirrored,
    float Becoming = -1)
    : IComparable<Draw>
{
    private readonly int queue = Material.RenderQueue;

    public bool IsSolid => queue < Material.BlendedQueue;

    public DrawStage Stage => !IsSolid ? DrawStage.Blended
        : Material.Shading == Shading.Grass || Placing == ShaderFeatures.Skinned ? DrawStage.Intricate
        : DrawStage.Broad;

    /// <summary>Near before far and the ground after what stands on it, so that little is shaded only to be covered.</summary>
    private float Rank => (IsSolid, Material.Shading) switch
    {
        (true, Shading.Terrain) => MathF.Max(Distance, 0) * 1.5f + 100,
        (true, _) => Distance,
        (false, Shading.Water) => float.MinValue,
        _ => -Distance,
    };

    public int CompareTo(Draw other) => queue != other.queue
        ? queue - other.queue
        : (Rank, Rows.Start, Section).CompareTo((other.Rank, other.Rows.Start, other.Section));
}
