namespace Tallgrass.Hunt;

/// <summary>Stands where a bullet struck, facing out of the surface, and creates the effect that suits what is there.</summary>
public sealed class SurfaceEffect : Component
{
    /// <summary>Trunks and planks stand upright, which rock seldom does.</summary>
    private const float MostLeanOfWood = 0.1f;

    private const float ProbeDepth = 0.1f;

    public LayerMask sceneryLayers, waterLayers;
    public Template? earth, wood, stone, water;

    protected override void OnEnable()
    {
        Choose()?.Create(Transform.Position, Transform.Rotation);
        Object.Destroy();
    }

    private Template? Choose()
    {
        var outward = Transform.Forward;
        var above = Transform.Position + outward * ProbeDepth;
        if (!Physics.Ray(above, -outward, ProbeDepth * 2, sceneryLayers | waterLayers, out var hit))
            return earth;
        return waterLayers.Contains(hit.Collider.Layer) ? water : MathF.Abs(outward.Y) < MostLeanOfWood ? wood : stone;
    }
}
