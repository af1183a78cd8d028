/*
 * Moves the texture offset of one of its renderer's own materials by the clock, late in the frame.
 */
namespace Tallgrass.Hunt;

/// <summary>Slides a water surface's texture back and forth.</summary>
public sealed class WaterScript : Component
{
    /// <summary>
    /// At speed 3 the offset takes 5 seconds to reach 15 and 5 more to return.
    /// </summary>
    private const float Travel = 15;

    public int materialIndex;
    public string texture = Material.MainTexture;
    public float speed = 3;

    public Material waterMat => Require<Renderer>().OwnMaterials[materialIndex];

    protected override void OnLateFrame() => waterMat.SetTextureOffset(texture, new(Maths.PingPong(Time.Now * speed, Travel)));
}
