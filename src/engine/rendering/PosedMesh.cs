namespace Tallgrass.Engine;

/// <summary>A mesh as it stands at one moment, apart from any scene.</summary>
public sealed record PosedMesh(Mesh Mesh, Material[] Materials, Matrix4x4 Pose)
{
    public PosedMesh(Mesh mesh, params Material[] materials) : this(mesh, materials, Matrix4x4.Identity) { }

    /// <summary>For a mesh that bones bend, each <see cref="SkinnedRenderer.BoneMatrix"/>. They replace the pose.</summary>
    public Matrix4x4[] Bones { get; init; } = [];

    /// <summary>Where each vertex lies.</summary>
    public IEnumerable<Vector3> Points => Mesh.Vertices.Select((vertex, i) => Vector3.Transform(vertex.Position, MatrixOf(i)));

    /// <summary>The finest meshes of all that is switched on at an object and below it.</summary>
    public static IEnumerable<PosedMesh> AllBelow(SceneObject root) => root.Components
        .OfType<MeshRenderer>()
        .Where(renderer => renderer.Enabled && renderer.levels.Length > 0)
        .Select(Of)
        .Concat(root.Transform.Children.Where(child => child.Object.IsActiveSelf).SelectMany(child => AllBelow(child.Object)));

    public static PosedMesh Of(MeshRenderer renderer) =>
        new(renderer.levels[0].Mesh, renderer.sharedMaterials, renderer.Transform.Matrix)
        {
            Bones = renderer is SkinnedRenderer skinned ? [.. skinned.bones.Select((_, bone) => skinned.BoneMatrix(bone))] : [],
        };

    private Matrix4x4 MatrixOf(int vertex) => Bones.Length == 0 || Mesh.Skin == null ? Pose : Mesh.Skin[vertex].Blend(Bones);
}
