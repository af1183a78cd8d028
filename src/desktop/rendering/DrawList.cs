using System.Runtime.InteropServices;

namespace Tallgrass.Desktop;

/// <summary>What one pass is to draw. It is filled anew each frame and keeps its memory.</summary>
internal sealed class DrawList
{
    private readonly List<Draw> draws = [];
    private readonly List<Vector4> rows = [];
    private readonly List<Copy> copies = [];

    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(draws);
    public ReadOnlySpan<Vector4> Rows => CollectionsMarshal.AsSpan(rows);
    public ReadOnlySpan<Copy> Copies => CollectionsMarshal.AsSpan(copies);

    /// <summary>
    /// Where the grass lies flat: for the nearest <see cref="GrassPresses.Most"/> presses a band from xy to zw on the land,
    /// then all their radii; an unused one has none.
    /// </summary>
    public Vector4[] Pressed { get; } = new Vector4[GrassPresses.Most + 1];

    /// <summary>How far from the eye shadows and lamps reach.</summary>
    public float LitWithin { get; set; } = float.PositiveInfinity;

    /// <summary>Of each section, only so many indices from its start are drawn.</summary>
    public int MostIndices { get; init; } = int.MaxValue;

    /// <summary>Only land and leaves fill enough of the distance to repay compiling a variant for it.</summary>
    public ShaderFeatures FeaturesOf(in Draw draw) =>
        draw.Distance > LitWithin && draw.Material.Shading is Shading.Terrain or Shading.Foliage
            ? draw.Placing | ShaderFeatures.Distant
            : draw.Placing;

    public void Clear()
    {
        draws.Clear();
        rows.Clear();
        copies.Clear();
    }

    public void Sort() => draws.Sort();

    public void Add(MeshRenderer renderer, Mesh mesh, float distance)
    {
        var skinned = renderer as SkinnedRenderer;
        Span<Matrix4x4> bones = stackalloc Matrix4x4[skinned?.bones.Length ?? 0];
        for (int i = 0; i < skinned?.bones.Length; i++)
            bones[i] = skinned.BoneMatrix(i);
        Add(mesh, renderer.sharedMaterials, renderer.Transform.Matrix, bones, distance);
    }

    /// <param name="becoming">See <see cref="Draw.Becoming"/>.</param>
    public void Add(
        Mesh mesh, Material[] materials, Matrix4x4 pose, ReadOnlySpan<Matrix4x4> bones, float distance, float becoming = -1)
    {
        bool bent = mesh.Skin != null && !bones.IsEmpty;
        var matrices = bent ? bones : new(in pose);
        var placed = new Slice(rows.Count, matrices.Length * 3);
        foreach (var matrix in matrices)
        {
            var turned = Matrix4x4.Transpose(matrix);
            rows.AddRange(MemoryMarshal.Cast<Matrix4x4, Vector4>(new ReadOnlySpan<Matrix4x4>(in turned))[..3]);
        }
        bool mirrored = pose.GetDeterminant() < 0;
        AddSections(mesh, materials, bent ? ShaderFeatures.Skinned : default, placed, default, distance, mirrored, becoming);
    }

    public void Add(Mesh mesh, Material[] materials, List<Copy> scattered, float distance)
    {
        if (scattered.Count == 0)
            return;
        AddSections(mesh, materials, ShaderFeatures.Scattered, default, new(copies.Count, scattered.Count), distance, false);
        copies.AddRange(scattered);
    }

    private void AddSections(Mesh mesh, Material[] materials, ShaderFeatures placing, Slice placed, Slice run, float distance,
        bool mirrored, float becoming = -1)
    {
        for (int i = 0; i < mesh.Sections.Length && materials.Length > 0; i++)
        {
            var material = materials[Math.Min(i, materials.Length - 1)];
            draws.Add(new(mesh, i, material, placing, placed, run, distance, mirrored, becoming));
        }
    }
}
