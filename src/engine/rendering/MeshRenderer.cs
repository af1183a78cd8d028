namespace Tallgrass.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>From the finest to the coarsest. Beyond the last, nothing is drawn.</summary>
    public DetailLevel[] levels = [];

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (levels, sharedMaterials) = ([new(mesh)], materials);

    public override (Vector3 Centre, float Radius) Extent
    {
        get
        {
            var bounds = levels is [var finest, ..] ? finest.Mesh.Bounds : default;
            var scale = Vector3.Abs(Transform.Scale);
            return (Transform.ToWorld(bounds.Centre), bounds.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}
