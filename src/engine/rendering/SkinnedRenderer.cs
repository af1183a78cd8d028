namespace Tallgrass.Engine;

/// <summary>Draws a mesh that bones bend.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    /// <summary>How far a pose may reach beyond the mesh at rest.</summary>
    private const float Reach = 1.3f;

    /// <summary>At most 48, which is what the shaders have room for.</summary>
    public Transform[] bones = [];

    /// <summary>For each bone, from the mesh's space to the bone's own, as it stood when the mesh was made.</summary>
    public Matrix4x4[] bindPoses = [];

    public override (Vector3 Centre, float Radius) Extent
    {
        get
        {
            var (centre, radius) = base.Extent;
            return (centre, radius * Reach);
        }
    }

    /// <summary>Takes the mesh's vertices to the world, as moved by one bone.</summary>
    public Matrix4x4 BoneMatrix(int bone) => bindPoses[bone] * bones[bone].Matrix;

    /// <summary>
    /// The coarsest mesh as the bones have it now, in the object's own space. It is for colliding, not for drawing.
    /// </summary>
    /// <param name="earlier">The last result, to be written over.</param>
    public Mesh Bake(Mesh? earlier = null)
    {
        var rest = levels[^1].Mesh;
        var baked = earlier ?? new([.. rest.Vertices], rest.Indices);
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[bones.Length];
        for (int bone = 0; bone < bones.Length; bone++)
            matrices[bone] = BoneMatrix(bone);
        if (rest.Skin is not { } skin)
            return baked;

        baked.Bounds = Bounds.Empty;
        for (int i = 0; i < skin.Length; i++)
        {
            var point = Transform.ToLocal(Vector3.Transform(rest.Vertices[i].Position, skin[i].Blend(matrices)));
            (baked.Vertices[i].Position, baked.Bounds) = (point, baked.Bounds.Including(point));
        }
        return baked;
    }
}
