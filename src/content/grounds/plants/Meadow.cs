/*
 * Grows a layer of grass and one for each flower of the plan, each a GrassTile with a picture
 * whose alpha says how much grows where. The constructor does the drawing: GrassTile calls Grass
 * or Flower back for the blades of each level, and the finished layers go into a list. Declare
 * then turns each layer into a renderer with its own material, and they all share one height
 * texture.
 */
namespace Tallgrass.Content;

/// <summary>The grass and the wild flowers of a ground.</summary>
internal sealed class Meadow
{
    /// <summary>The grass's own colours only shade the ground's, and this one leaves it as it is.</summary>
    private const float Neutral = 0.62f;

    private const int DriftPixels = 512;

    private readonly HeightTexture heights;
    private readonly List<(GrassTile Tile, Texture Picture, GrassCover Cover, float Brightness)> layers = [];

    public Meadow(GroundPlan plan, Relief relief, Texture ground)
    {
        heights = new(relief.Surface);
        _ = heights.NormalsAndHeights;
        // Grass multiplies its colours by Neutral, and a brightness of 1 / 0.62, about 1.61,
        // cancels that, so that a middling blade shows the ground's own colour.
        AddLayer(new(size: 2.5f, perSquareMetre: 130, dense: 4.2f, reach: 50, plainWillDo: true, blade =>
            Grass(blade, plan.Grass.Height)), ground, 1 / Neutral);
        foreach (var (index, bloom) in plan.Grass.Flowers.Index())
        {
            var tile = new GrassTile(size: 4, perSquareMetre: 6, dense: 7, reach: 45, plainWillDo: false, blade =>
                Flower(blade, bloom, plan));
            // Drifts uses this seed and the one after it, so steps of 7 keep two flowers from
            // sharing a pattern.
            AddLayer(tile, Drifts(ground, relief, plan.Seed + index * 7), 1);
        }
    }

    public void Declare(SceneObject grass)
    {
        grass.Layer = Layers.Detail;
        foreach (var (tile, picture, cover, brightness) in layers)
        {
            var material = new Material(Shading.Grass) { Texture = picture, Color = Color.White * brightness };
            material.SetTexture(HeightTexture.Property, heights);
            grass.Add(new GrassRenderer
            {
                levels = tile.Levels, tileSize = tile.Size,
                land = heights.Field, cover = cover, sharedMaterials = [material]
            });
        }
    }

    /// <param name="picture">Spans the land; its alpha is how much grows.</param>
    private void AddLayer(GrassTile tile, Texture picture, float brightness) =>
        layers.Add((tile, picture, new(picture, heights.Field, tile.Size), brightness));

    private static Texture Drifts(Texture ground, Relief relief, int seed)
    {
        var drifts = Texture.Paint("Drifts", DriftPixels, DriftPixels, uv =>
        {
            var place = uv * Ground.Size;
            float grass = Color.Unpack(ground.Pixels[(int)(uv.Y * ground.Height) * ground.Width + (int)(uv.X * ground.Width)]).A;
            // The factors are multiplied, so one at zero is enough to keep flowers out, as where
            // the ground's alpha is below 0.5 or the track is within 3 m.
            float open = Maths.Smooth(0.5f, 0.7f, grass) * Maths.Smooth(3, 5, relief.FromTrack.At(place));
            // A drift is clumps with grass between, or from the camp it reads as one long band.
            float drift = Maths.Smooth(0.08f, 0.45f, Noise.Rough(place / 19, 2, seed));
            float clumps = Maths.Smooth(-0.3f, 0.2f, Noise.Rough(place / 5, 2, seed + 1));
            return Color.White with { A = open * drift * clumps };
        }, repeats: false, drawnOnly: true);
        _ = drifts.Pixels;
        return drifts;
    }

    private static void Grass(GrassTile.Blade blade, float height)
    {
        // The random numbers are all drawn before the branch on IsClose, so a blade keeps its
        // height, lean and colour when it changes shape between levels.
        var random = blade.Random;
        float tall = height * random.Range(0.5f, 1.2f) * (0.85f + 0.4f * blade.Vigour), half = random.Range(0.006f, 0.012f);
        var lean = Directions.Outward(random.Range(0, MathF.Tau)) * tall * random.Range(0.1f, 0.6f);
        // Cubing keeps most blades near zero: a draw of 0.5 gives only 0.125.
        float straw = MathF.Pow(random.NextSingle(), 3);
        var own = new Color(1 + 0.2f * straw, 1 + 0.05f * straw, 1 + 0.25f * straw) * Neutral * random.Range(0.82f, 1.1f);
        Color foot = own * new Color(0.5f, 0.58f, 0.55f), tip = own * new Color(1.22f, 1.17f, 1.15f);
        Vector3 root = Vector3.Down * 0.04f, knee = Vector3.Up * tall * 0.62f + lean * 0.35f, top = Vector3.Up * tall + lean;
        // Close by, two triangles make a kite that is widest at the knee; further off, one
        // triangle on a slightly wider base has to do.
        if (blade.IsClose)
            blade.Fan((knee, -half, own), (root, 0, foot), (knee, half, own), (top, 0, tip));
        else
            blade.Fan((root, -half * 1.2f, foot.Blend(own, 0.75f)), (root, half * 1.2f, foot.Blend(own, 0.75f)), (top, 0, tip));
    }

    private static void Flower(GrassTile.Blade blade, Bloom bloom, GroundPlan plan)
    {
        var random = blade.Random;
        var head = (Vector3.Up + Directions.Any(random) * 0.22f) * plan.Grass.Height * random.Range(0.85f, 1.3f);
        Color stem = plan.Colors.Grass, petal = bloom.Color * random.Range(0.88f, 1);
        var rise = Vector3.Up * (bloom.Spike ? 0.1f : 0.02f);
        float half = bloom.Spike ? 0.013f : 0.024f;
        // Fan stores this in each vertex, so it has to be set before the first one.
        blade.Widening = 0.35f;
        // From afar a flower is a diamond without a stem. Random numbers drawn after this branch
        // shape only the close one, so both still agree on head and colour.
        if (!blade.IsClose)
        {
            blade.Fan((head - rise, 0, petal * 0.8f), (head, half, petal), (head + rise * 1.4f, 0, petal), (head, -half, petal));
            return;
        }

        blade.Fan((Vector3.Zero, -0.005f, stem * 0.7f), (Vector3.Zero, 0.005f, stem * 0.7f), (head + rise, 0, stem));
        var facing = Quaternion.Between(Vector3.Up, Vector3.Up + Directions.Any(random).Level * 1.1f);
        for (int i = 0; i < 6; i++)
        {
            if (bloom.Spike)
            {
                var at = head + rise * (i * 0.4f - 0.9f);
                float reach = half * (1.7f - i * 0.2f) * (i % 2 * 2 - 1);
                blade.Fan((at - rise * 0.5f, -reach * 0.2f, petal * 0.7f),
                    (at + rise * 0.3f, reach, petal), (at + rise * 0.5f, -reach * 0.4f, petal));
                continue;
            }
            Vector3 Rim(float turn, float reach) =>
                head + rise + facing * Directions.Outward((i + turn) * MathF.Tau / 6) * half * reach;
            var heart = petal * Color.Hex(0xf8d060);
            // These corners are not shifted towards the viewer's right, as the petals are tilted
            // in space by facing. The first lies two petals further round, across the middle, so
            // that the six overlap there.
            blade.Fan((Rim(2, 0.3f), 0, heart), (Rim(-0.9f, 0.7f), 0, petal), (Rim(0, 1.7f), 0, petal));
        }
    }
}
