using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>Fills what the solid things left uncovered with the sky.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private static readonly Mesh Net = new MeshBuilder().Sheet(24, 32, (u, v) => new(u * 2 - 1, v * 2 - 1, 0)).Build();

    private static readonly ShaderFeatures[] Variants = [default, ShaderFeatures.Night, ShaderFeatures.Submerged];

    public void Draw(in ViewUniforms view) =>
        Draw(view.IsSubmerged ? ShaderFeatures.Submerged : view.HasStars ? ShaderFeatures.Night : default, Net.Indices.Length);

    /// <summary>Draws a triangle of each sky, by day, by night and under water.</summary>
    public void Rehearse()
    {
        foreach (var variant in Variants)
            Draw(variant, indices: 3);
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
