namespace Tallgrass.Foundation;

/// <summary>
/// Keeps the mesh collider on its object in the pose of the skinned mesh there. It bakes a mesh every step, which is dear.
/// </summary>
public sealed class SkinnedMeshCollider : Component
{
    protected override void OnPhysicsStep()
    {
        var posed = PosedMesh.Of(Require<SkinnedRenderer>());
        var vertices =
            posed.Mesh.Vertices.Zip(posed.Points, (vertex, point) => vertex with { Position = Transform.ToLocal(point) });
        Require<MeshCollider>().mesh = new([.. vertices], posed.Mesh.Indices);
    }
}
