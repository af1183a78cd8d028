namespace Tallgrass.Engine;

/// <summary>Draws a mesh that bones bend.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MostBones = 48;

    /// <summary>How far a pose may reach beyond the mesh at rest.</summary>
    private const float Reach = 1.3f;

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
}
