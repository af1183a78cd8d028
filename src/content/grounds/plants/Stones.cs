namespace Tallgrass.Content;

/// <summary>Weathered rock: a ball with flats knocked off it, dark at the foot and overgrown on top.</summary>
internal static class Stones
{
    public static Mesh Boulder(int seed, int detail, Color rock, Color growth)
    {
        var mesh = new MeshBuilder { Crease = 28 };
        mesh.Stone(new(0, 0.3f, 0), new(1.15f, 0.75f + seed % 3 * 0.15f, 0.95f), seed, sides: detail switch { 0 => 12, 1 => 7, _ => 5 });
        if (detail == 0)
            mesh.Stone(new(1.05f, 0, 0.55f), new(0.5f, 0.4f, 0.45f), seed + 9, sides: 7);
        return mesh.Weather(rock, growth, scale: 1).Build();
    }

    public static Mesh TermiteMound(int seed, int detail)
    {
        var random = new Random(seed);
        var mesh = new MeshBuilder { Crease = 70, Color = Color.Hex(0xb4744a) };
        for (int spire = 0; spire < 4 - detail * 2; spire++)
        {
            float height = 2.6f / (1 + spire * 0.45f);
            var foot = Leafage.Outward(spire * 2.4f) * MathF.Min(spire, 1) * 0.45f;
            var path = Enumerable.Range(0, 6 - detail * 3).Select(step =>
                foot + Leafage.AnyDirection(random).Level * 0.07f + Vector3.Up * (height * step / (5 - detail * 3) - 0.3f));
            mesh.Tube([.. path], t => 0.08f + 0.75f * MathF.Pow(1 - t, 1.6f), sides: 7 - detail * 2);
        }
        return mesh.Paint((vertex, color) => color * (0.8f + 0.1f * vertex.Position.Y + 0.12f * Noise.At(vertex.Position * 4))).Build();
    }

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Stone(Vector3 centre, Vector3 radii, int seed, int sides)
        {
            var random = new Random(seed);
            var flats = Enumerable.Range(0, 16).Select(_ => (Normal: Leafage.AnyDirection(random), Depth: random.Range(0.68f, 0.95f))).ToArray();
            return mesh.Ball(centre, radii, sides, direction =>
                MathF.Min(1.08f, flats.Min(flat => flat.Depth / MathF.Max(Vector3.Dot(direction, flat.Normal), 0.01f))));
        }

        /// <param name="scale">About how many metres high the rock is.</param>
        public MeshBuilder Weather(Color rock, Color growth, float scale) => mesh.Paint((vertex, _) =>
        {
            var point = vertex.Position / scale;
            float mottle = Noise.At(point * 3), strata = Noise.At(point * new Vector3(0.6f, 9, 0.6f));
            return rock.Blend(growth, Maths.Smooth(0.62f, 1, vertex.Normal.Y + mottle * 0.35f) * 0.8f)
                * (Maths.Lerp(0.68f, 1.04f, point.Y * 1.6f) + mottle * 0.07f + strata * 0.09f);
        });
    }
}
