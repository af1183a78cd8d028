using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>Fills what the solid things left uncovered with the sky.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private static readonly Mesh Net = new MeshBuilder().Sheet(24, 32, (u, v) => new(u * 2 - 1, v * 2 - 1, 0)).Build();

    public void Draw(in ViewUniforms view) =>
        Draw(view.IsSubmerged ? ShaderFeatures.Submerged : view.HasStars ? ShaderFeatures.Night : default, Net.Indices.Length);

    /// <summary>
    /// Draws a triangle of each sky, by day, by night and, where there is water, under it. It is called where the sky is
    /// drawn, among the solid things, since a software driver makes a variant for each way of blending.
    /// </summary>
    public void Rehearse(bool underWater)
    {
        Draw(default, indices: 3);
        Draw(ShaderFeatures.Night, indices: 3);
        if (underWater)
            Draw(ShaderFeatures.Submerged, indices: 3);
    }

    private void Draw(ShaderFeatures variant, int indices)
    {
        gpu.GL.DepthMask(false);
        gpu.GL.Disable(EnableCap.CullFace);
        gpu.Use("sky.glsl", variant);
        gpu.Meshes[Net].Draw(0, indices);
        gpu.Tally(indices / 3);
        gpu.HandOver();
    }
}
