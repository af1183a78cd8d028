namespace Tallgrass.Desktop;

/// <summary>The box of space that a shadow map covers, lying along the light.</summary>
/// <param name="Radius">From its centre to its sides, in metres, before any <see cref="Margin"/>; it sets the depth too.</param>
/// <param name="Eye">Where the camera stood, which decides the casters' levels of detail.</param>
/// <param name="Coarser">How many levels coarser than the camera sees them the casters are drawn.</param>
internal readonly record struct ShadowBox(Vector3 Centre, Quaternion Rotation, float Radius, Vector3 Eye, int Coarser) : ISight
{
    /// <summary>How much further than its radius it reaches across the light, in metres.</summary>
    public float Margin { get; init; }

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From its centre to its sides across the light, in metres.</summary>
    public float Across => Radius + Margin;

    public Matrix4x4 WorldToClip =>
        View.WorldToLocal(Centre, Rotation) * Matrix4x4.CreateScale(1 / Across, 1 / Across, 1 / Depth);

    private float Depth => Radius * 1.5f + 10;

    /// <summary>
    /// The box nearest to a wanted one that lies a whole number of texels from this one. Edges then keep still as the
    /// viewer moves, and turn about a point close by as the sun does.
    /// </summary>
    public ShadowBox Towards(ShadowBox wanted, int texels)
    {
        float texel = 2 * wanted.Radius / texels;
        var steps = Vector3.Round(wanted.Rotation.Inverted * (wanted.Centre - Centre) / texel);
        return wanted with { Centre = Centre + wanted.Rotation * (steps * texel) };
    }

    public float Reach(int layer) => Centre.DistanceTo(Eye) + Depth;

    public bool Touches(Vector3 centre, float radius)
    {
        var offset = Vector3.Abs(Rotation.Inverted * (centre - Centre));
        return offset.XY.Length() < Across + radius && offset.Z < Depth + radius;
    }

    public bool Touches(Bounds box, in Matrix4x4 pose) => true;

    public bool ShowsPictures => false;

    public int Choose(int level, int levelCount) => Math.Min(level + Coarser, levelCount - 1);
}
