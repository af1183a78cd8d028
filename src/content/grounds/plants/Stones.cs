namespace Tallgrass.Content;

/// <summary>Weathered rock: a ball with flats knocked off it, dark at the foot and overgrown on top.</summary>
internal static class Stones
{
    /// <summary>How far a stone's normals lean from its flats towards a ball's.</summary>
    private const float Rounding = 0.68f;

    /// <summary>Speckles, lichen and hairline cracks. It is mirrored at its edges, so it tiles.</summary>
    public static readonly Texture Grain = Texture.Paint("Stone", 256, 256, uv =>
    {
        var point = Vector2.Abs(uv - new Vector2(0.5f)) * 2;
        float offMirror = Maths.Smooth(0.5f, 0.3f, MathF.Max(MathF.Abs(point.X - 0.5f), MathF.Abs(point.Y - 0.5f)));
        float crack = offMirror * Maths.Smooth(0.035f, 0, MathF.Abs(Noise.Rough(point * 3, 3, seed: 1)))
            * Maths.Clamp01(Noise.At(point * 4) + 0.4f);
        float lichen = offMirror * Maths.Smooth(0.3f, 0.36f, Noise.Rough(point * 9, 3, seed: 2));
        return Color.White
            * (0.84f + 0.2f * Noise.Rough(point * 11, 4) + 0.08f * Noise.At(point * 70) + 0.11f * lichen - 0.4f * crack);
    });

    public static Mesh Boulder(int seed, int detail, Color rock, Color growth)
    {
        var mesh = new MeshBuilder { Crease = 24 };
        int sides = detail switch { 0 => 24, 1 => 12, 2 => 7, _ => 5 };
        mesh.Stone(new(0, 0.3f, 0), new(1.15f, 0.75f + seed % 3 * 0.15f, 0.95f), seed, sides);
        if (detail < 2)
            mesh.Stone(new(1.05f, 0, 0.55f), new(0.5f, 0.4f, 0.45f), seed + 9, sides / 2 + 1);
        return mesh.Weather(rock, growth, scale: 1).Build();
    }

    public static Mesh Pebbles(int seed, int detail)
    {
        var mesh = new MeshBuilder { Crease = 80 };
        for (int i = 0; i < 5 - detail * 3; i++)
            mesh.Stone(Directions.Outward(i * 2.4f) * i * 0.3f, new Vector3(0.3f, 0.17f, 0.23f) / (1 + i * 0.4f),
                seed * 9 + i, sides: 6 - detail);
        return mesh.Weather(Color.Hex(0x9c968a), Color.Hex(0xb4ac98), scale: 0.15f).Build();
    }

    public static Mesh TermiteMound(int seed, int detail)
    {
        var random = new Random(seed);
        var mesh = new MeshBuilder { Crease = 38, Color = Color.Hex(0xc48a5c) };
        for (int spire = 0; spire < 4 - detail * 2; spire++)
        {
            float height = 2.6f / (1 + spire * 0.45f);
            var foot = Directions.Outward(spire * 2.4f) * MathF.Min(spire, 1) * 0.45f;
            var path = Enumerable.Range(0, 6 - detail * 3).Select(step =>
                foot + Directions.Any(random).Level * 0.07f + Vector3.Up * (height * step / (5 - detail * 3) - 0.3f));
            mesh.Tube([.. path], t => 0.09f + 0.7f * MathF.Pow(1 - t, 1.15f), sides: 7 - detail * 2);
        }
        return mesh
            .Adjust(vertex =>
                vertex with { Position = vertex.Position + vertex.Position.Level * 0.3f * Noise.At(vertex.Position * 5) })
            .Paint((vertex, color) => color * (0.8f + 0.1f * vertex.Position.Y + 0.12f * Noise.At(vertex.Position * 4)))
            .Drape(1.6f).Build();
    }

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Stone(Vector3 centre, Vector3 radii, int seed, int sides)
        {
            var random = new Random(seed);
            var flats = Enumerable.Range(0, 18)
                .Select(_ => (Normal: Directions.Any(random), Depth: random.Range(0.74f, 0.96f))).ToArray();
            int first = mesh.VertexCount;
            // Knobs and hollows on two scales break the flats, which on their own read as cut facets rather than stone.
            mesh.Ball(centre, radii, sides, direction => 0.06f * Noise.At(direction * 3, seed)
                + 0.035f * Noise.At(direction * 7.5f, seed + 1)
                + MathF.Min(1.08f, flats.Min(flat => flat.Depth / MathF.Max(Vector3.Dot(direction, flat.Normal), 0.01f))));
            return mesh.Rounded(first, mesh.Placed(centre));
        }

        /// <summary>
        /// Leans the normals of the shapes since a vertex towards those of a ball about their middle. The flats keep their
        /// edges, but in the shade they no longer read as a patchwork of greys.
        /// </summary>
        private MeshBuilder Rounded(int first, Vector3 middle) => mesh.Adjust(vertex => vertex with
        {
            Normal = Vector3.Lerp(vertex.Normal, (vertex.Position - middle).Normalized, Rounding).Normalized,
        }, first);

        /// <param name="scale">About how many metres high the rock is.</param>
        public MeshBuilder Weather(Color rock, Color growth, float scale) => mesh.Paint((vertex, _) =>
        {
            var point = vertex.Position / scale;
            float mottle = Noise.At(point * 3), strata = Noise.At(point * new Vector3(0.6f, 9, 0.6f));
            return rock.Blend(growth, Maths.Smooth(0.62f, 1, vertex.Normal.Y + mottle * 0.35f) * 0.8f)
                * (Maths.Lerp(0.78f, 1.16f, point.Y * 1.6f) + mottle * 0.12f + strata * 0.12f);
        }).Drape(2.6f * MathF.Sqrt(scale));
    }
}
