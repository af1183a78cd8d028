namespace Tallgrass.Content;

/// <summary>Ways for things to grow or be strewn, each of length one.</summary>
internal static class Directions
{
    /// <summary>On the level, from an angle in radians.</summary>
    public static Vector3 Outward(float angle) => new(MathF.Cos(angle), 0, MathF.Sin(angle));

    public static Vector3 Any(Random random)
    {
        float up = random.Range(-1, 1);
        return Outward(random.Range(0, MathF.Tau)) * MathF.Sqrt(1 - up * up) + Vector3.Up * up;
    }
}
