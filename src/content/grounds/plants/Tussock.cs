namespace Tallgrass.Content;

/// <summary>A clump of long blades: reeds, or the tall grass of the open land.</summary>
/// <param name="Head">The colour of the seed heads that some blades carry.</param>
internal sealed record Tussock(float Height, float Radius, Color Dark, Color Light, Color Head)
{
    public Mesh Make(int seed, int detail)
    {
        var random = new Random(seed);
        var blades = new Leafage(Shade);
        int count = detail switch { 0 => 48, 1 => 22, _ => 8 };
        for (int i = 0; i < count; i++)
        {
            var outward = Directions.Outward(i * 2.4f);
            var root = outward * Radius * MathF.Sqrt((i + 0.5f) / count) + Vector3.Down * 0.15f;
            var rise = Vector3.Up * Height * random.Range(0.65f, 1.15f);
            var bend = (outward + Directions.Any(random).Level) * Height * random.Range(0.05f, 0.25f);
            var across = Directions.Outward(random.Range(0, MathF.Tau)) * Radius * (1.35f + detail * 0.3f) / count;
            Vector3 knee = root + rise * 0.62f + bend * 0.3f, tip = root + rise + bend;
            blades.Shade = Shade;
            blades.Tint = Color.White * random.Range(0.85f, 1.1f);
            if (detail == 0)
                blades.Fan(knee - across * 0.8f, root, knee + across * 0.8f, tip);
            else
                blades.Fan(root - across, root + across, tip);
            if (detail == 0 && i % 5 == 0)
            {
                blades.Shade = _ => (Vector3.Up, Head);
                var neck = Vector3.Lerp(knee, tip, 0.72f);
                blades.Fan(Vector3.Lerp(knee, tip, 0.45f), neck + across * 1.3f,
                    Vector3.Lerp(knee, tip, 1.1f), neck - across * 1.3f);
            }
        }
        return blades.Build(sway: Height * 0.14f);
    }

    private (Vector3, Color) Shade(Vector3 point) =>
        (point.Level * 0.3f + Vector3.Up, Dark.Blend(Light, point.Y / Height * 1.3f));
}
