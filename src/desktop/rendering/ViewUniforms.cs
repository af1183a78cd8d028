/*
 * Gathers a view's camera, light and lamps, which View and Lighting fill in and Gpu.SetView
 * uploads byte for byte, so the order and size of the fields must match the shader's block.
 */
using System.Runtime.CompilerServices;

namespace Tallgrass.Desktop;

/// <summary>The block that view.glsl declares and explains, field for field.</summary>
internal struct ViewUniforms
{
    public const int MostLamps = 4;

    public Matrix4x4 WorldToClip, WorldToWideShadow, WorldToCloseShadow;
    public Vector4 Eye, Right, Up, Forward;
    public Vector4 ToLight, LightColor, SkyLight, GroundLight;
    public Vector4 ToSun, Horizon, Zenith, SunGlow;
    public Vector4 Weather, Shadows, Clearing;
    public LampArray Lamps;

    /// <summary>
    /// Lighting.Submerge sets this W to 1; OfScene and OfStudio reset it to 0, so Submerge must
    /// come after them.
    /// </summary>
    public readonly bool IsSubmerged => Zenith.W > 0;
    public readonly bool HasStars => ToSun.W > 0;

    [InlineArray(MostLamps)]
    public struct LampArray
    {
        private Lamp first;
    }

    public readonly record struct Lamp(Vector4 Place, Vector4 Color, Vector4 Aim);
}
