namespace Tallgrass.Foundation;

/// <summary>Keeps the mesh collider on its object in the pose of the skinned mesh there.</summary>
public sealed class SkinnedMeshCollider : Component
{
    private MeshCollider? collider;
    private SkinnedRenderer? meshRenderer;
    private Mesh? mesh;

    protected override void OnEnable() => (collider, meshRenderer, mesh) = (Get<MeshCollider>(), Get<SkinnedRenderer>(), null);

    protected override void OnPhysicsStep() => collider?.mesh = mesh = meshRenderer?.Bake(mesh);
}
