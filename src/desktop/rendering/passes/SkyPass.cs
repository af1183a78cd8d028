using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>Fills what the solid things left uncovered with the sky.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private static readonly Mesh Net = new MeshBuilder().Sheet(24, 32, (u, v) => new(u * 2 - 1, v * 2 - 1, 0)).Build();

    public void Draw(in ViewUniforms view)
    {
        gpu.GL.DepthMask(false);
        gpu.GL.Disable(EnableCap.CullFace);
        gpu.Use("sky.glsl", view.IsSubmerged ? ShaderFeatures.Submerged : view.HasStars ? ShaderFeatures.Night : default);
        gpu.Meshes[Net].Draw(0, Net.Indices.Length);
        gpu.Tally(Net.TriangleCount);
        gpu.HandOver();
    }
}
