namespace Tallgrass.Engine;

/// <summary>
/// To rays, the fronts of a mesh's triangles; to everything else, the box around them. The mesh may be swapped at any time.
/// </summary>
public sealed class MeshCollider : ShapeCollider
{
    public Mesh? mesh;

    public override Volume Volume
    {
        get
        {
            var bounds = mesh is { TriangleCount: > 0 } ? mesh.Bounds : default;
            return Volume.Box(Transform.ToWorld(bounds.Centre), bounds.Size * Transform.Scale, Transform.Rotation);
        }
    }

    internal override bool Intersect(Vector3 from, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        for (int i = 0; i < mesh?.Indices.Length; i += 3)
        {
            Vector3 a = Corner(mesh, i), b = Corner(mesh, i + 1), c = Corner(mesh, i + 2);
            if (RayTests.Triangle(a, b, c, from, direction) is { } along && along < distance)
                (distance, normal) = (along, Vector3.Normalize(Vector3.Cross(b - a, c - a)));
        }
        return float.IsFinite(distance);
    }

    private Vector3 Corner(Mesh of, int index) => Transform.ToWorld(of.Vertices[of.Indices[index]].Position);
}
