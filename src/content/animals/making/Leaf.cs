namespace Tallgrass.Content;

/// <summary>The shape of an ear, a feather or an antler's palm: a blade, hollow on its face.</summary>
/// <param name="Width">From its middle to its edge, as a share of its length.</param>
public sealed record Leaf(float Width, uint Back, uint Face)
{
    /// <summary>From 0, pointed, to 1, round.</summary>
    public float Roundness { get; init; }

    /// <summary>From 0, flat, to 1, a half pipe.</summary>
    public float Hollow { get; init; } = 0.75f;

    /// <summary>Another colour for the far end, and how much of the length it takes.</summary>
    public (uint Color, float Share) Tip { get; init; }

    public Trimming Grow(int bone, Vector3 root, Vector3 tip, Vector3 facing)
    {
        var frame = Quaternion.Facing(tip - root, facing);
        float length = root.DistanceTo(tip);
        bool isFlat = Hollow < 0.15f;
        return new(bone, isFlat ? 4 : 12, isFlat ? 4 : 9, (around, step) =>
        {
            float along = Maths.Lerp(step, MathF.Sin(step * MathF.PI / 2), 0.3f + Roundness * 0.7f);
            float swell = MathF.Sin(MathF.PI * MathF.Pow(Maths.Lerp(isFlat ? 0.08f : 0.14f, 1, along), 0.7f + Roundness * 0.4f));
            float half = length * Width * MathF.Pow(MathF.Max(swell, 0), 0.85f - Roundness * 0.38f);
            float tipped = Tip.Share > 0 ? Maths.Smooth(-0.1f, 0.1f, along - 1 + Tip.Share) : 0;
            var (across, color) = isFlat ? Vane(around, tipped) : Cup(around, along, swell, tipped);
            return (root + frame * new Vector3(across * half, along * length), color);
        });
    }

    /// <summary>
    /// A thin slab, so that each side takes the light evenly. One edge is darker, where its neighbour overlaps.
    /// </summary>
    private (Vector2 Across, Color Color) Vane(float around, float tipped)
    {
        var (side, edge) = MathF.SinCos((around + 0.125f) * MathF.Tau);
        var color = Color.Hex(side > 0 ? Face : Back).Blend(Color.Hex(Tip.Color), tipped) * (1 + edge * 0.14f);
        return (new(edge * 1.4f, side * 0.03f + edge * Hollow), color);
    }

    private (Vector2 Across, Color Color) Cup(float around, float along, float swell, float tipped)
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        var color = Color.Hex(Back).Blend(Color.Hex(Tip.Color), tipped);
        if (sin > 0.1f)
            color = color.Blend(Color.Hex(Face), swell * 1.4f) * (1 - Hollow * 0.8f * MathF.Pow(sin, 4) * (1 - along * along));
        return (new(cos, Hollow * (0.5f - (sin > 0 ? sin * 0.6f : -sin))), color);
    }
}
