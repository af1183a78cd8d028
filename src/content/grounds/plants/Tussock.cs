namespace Tallgrass.Content;

/// <summary>A clump of long blades: reeds, or the tall grass of the open land.</summary>
/// <param name="Head">The colour of the seed heads that some blades carry.</param>
internal sealed record Tussock(float Height, float Radius, Color Dark, Color Light, Color Head)
{
    public Mesh Make(int seed, int detail)
    {
        var random = new Random(seed);
        var blades = new Leafage(Shade);
        int count = detail switch { 0 => 44, 1 => 22, _ => 8 };
        for (int i = 0; i < count; i++)
        {
            var outward = Directions.Outward(i * 2.4f);
            var root = outward * Radius * MathF.Sqrt((i + 0.5f) / count) + Vector3.Down * 0.15f;
            var rise = Vector3.Up * Height * random.Range(0.65f, 1.15f);
            var bend = (outward + Directions.Any(random).Level) * Height * random.Range(0.05f, 0.25f);
            var across = Directions.Outward(random.Range(0, MathF.Tau)) * Radius * (1.35f + detail * 0.3f) / count;
            Vector3 knee = root + rise * 0.62f + bend * 0.3f, tip = root + rise + bend;
            blades.Tint = Color.White * random.Range(0.85f, 1.1f);
            if (detail == 0)
            {
                // Folded along its midrib, so that one half catches the light and the other does not.
                var facing = Vector3.Cross(across, Vector3.Up).Normalized * across.Length() * 0.5f;
                blades.Shade = point => Folded(point, root, tip, across);
                blades.Fan(knee - across * 0.8f, root, knee + across * 0.8f, tip);
            }
            else
            {
                blades.Shade = Shade;
                blades.Fan(root - across, root + across, tip);
            }
            if (detail == 0 && i % 6 == 0)
                CattailHead(blades, Vector3.Lerp(knee, tip, 0.5f), Vector3.Lerp(knee, tip, 0.9f), across.Normalized * 0.028f);
        }
        return blades.Build(sway: Height * 0.14f);
    }

    /// <summary>
    /// A spike of seed on the stem, crossed so that it has girth from every side. Its normals lean a little from one
    /// flank to the other, which rounds it in the light, but face the sky as the blades' do: turned out level, a pale head
    /// takes its light from the horizon and stands grey and green among golden blades.
    /// </summary>
    private void CattailHead(Leafage blades, Vector3 foot, Vector3 top, Vector3 half)
    {
        var axis = (top - foot).Normalized;
        blades.Shade = point =>
        {
            var off = point - foot - axis * Vector3.Dot(point - foot, axis);
            return (Vector3.Up + off.Normalized * 0.45f, Head);
        };
        // Spindles, not strips: full in the middle and drawn to a point at both ends, so that close by no card shows its edge.
        var (low, high) = (Vector3.Lerp(foot, top, 0.2f), Vector3.Lerp(foot, top, 0.72f));
        foreach (var side in (ReadOnlySpan<Vector3>)[half, Vector3.Cross(axis, half)])
            blades.Fan(foot, low + side, high + side, top, high - side, low - side);
    }

    /// <summary>The mass's light, turned towards whichever side of the midrib from root to tip a corner lies.</summary>
    private (Vector3, Color) Folded(Vector3 point, Vector3 root, Vector3 tip, Vector3 across)
    {
        var (normal, color) = Shade(point);
        var offset = point - root;
        var off = (offset - (tip - root) * (offset.Y / (tip.Y - root.Y))).Level;
        float side = off.Length() < across.Length() * 0.2f ? 0 : MathF.Sign(Vector3.Dot(off, across));
        return (normal.Normalized + across.Normalized * side * 1.1f, color * (1 - 0.08f * side));
    }

    private (Vector3, Color) Shade(Vector3 point) =>
        (point.Level * 0.3f + Vector3.Up, Dark.Blend(Light, point.Y / Height * 1.3f));
}
