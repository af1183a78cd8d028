/*
 * Builds meshes for a fallen log, a stump and a standing dead tree, each from a seed and a level
 * of detail. Each shapes its wood first and then paints it, since the colours depend on the
 * finished normals or heights. Furrows are cut only at level 0. Log and Stump share Mossy for
 * their bark, while Snag grows by recursion and keeps a bleached grey.
 */
namespace Tallgrass.Content;

/// <summary>What is left of trees.</summary>
internal static class Deadwood
{
    private static readonly Color Bark = Color.Hex(0x76604a), Heartwood = Color.Hex(0xc2a070), Moss = Color.Hex(0x5f7d35);

    /// <summary>Low enough to step over, and half sunk so that it lies well on a slope.</summary>
    public static Mesh Log(int seed, int detail)
    {
        var mesh = new MeshBuilder { Crease = 65 };
        var path = Outlines.Spline([new(-2.2f, 0.1f, 0), new(0, 0.16f, 0.12f * seed), new(2.2f, 0.08f, 0)], detail == 0 ? 3 : 1);
        mesh.Tube(path, t => 0.33f - 0.1f * t, sides: detail == 0 ? 8 : 5);
        // Stubs grow only at level 0, whose finer spline has the points 2 to 5 that they stand on.
        for (int stub = 1; stub < (detail == 0 ? 5 : 0); stub++)
            mesh.Rod(path[stub + 1], path[stub + 1] + new Vector3(0.3f, 0.6f, MathF.Sin(stub * 2.4f + seed) * 0.6f),
                0.07f, 0.025f, 4);
        // The log lies along x, so faces that look that way are its sawn or broken ends and show
        // bare wood.
        mesh.Paint((vertex, _) => MathF.Abs(vertex.Normal.X) > 0.9f ? Heartwood : Mossy(vertex));
        return (detail == 0 ? new Furrows(90, new(0.4f, 0.022f), 0.45f).On(mesh) : mesh).Drape(1.4f).Build();
    }

    public static Mesh Stump(int seed, int detail)
    {
        // Left open at level 0, where the rings below close the top instead of a cap.
        var mesh = new MeshBuilder { Crease = 55 }
            .Lathe(Outlines.Of(0.75f, -0.25f, 0.42f, 0.18f, 0.35f, 0.6f), sides: detail == 0 ? 12 : 5, capped: detail > 0);
        mesh.Paint((vertex, _) => vertex.Normal.Y > 0.9f ? Heartwood : Mossy(vertex));
        if (detail == 0)
        {
            new Furrows(70, new(0.22f, 0.02f), 0.5f).On(mesh);
            // Each ring spans 0.07 m, from 0.35 at the rim to 0 in the middle. The outermost is
            // bark, and the others alternate between 0.88 and 0.74 of the heartwood's brightness.
            for (int ring = 0; ring < 5; ring++)
            {
                mesh.With(ring == 0 ? Bark : Heartwood * (0.74f + ring % 2 * 0.14f))
                    .Lathe(Outlines.Of(0.35f - ring * 0.07f, 0.6f, 0.28f - ring * 0.07f, 0.602f), sides: 12, capped: false);
            }
        }
        // Runs last and depends on position alone, so rings and sides shift together where they
        // meet. It is also the one place where the seed matters.
        return mesh.Adjust(vertex =>
            vertex with { Position = vertex.Position * (1 + 0.1f * Noise.At(vertex.Position * 3, seed)) })
            .Build();
    }

    /// <summary>A dead tree that still stands.</summary>
    public static Mesh Snag(int seed, int detail)
    {
        var random = new Random(seed);
        var mesh = new MeshBuilder { Crease = 130, Color = Color.Hex(0xa89c8a) };
        // Levels 0, 1 and 2 fork 3, 2 and 1 times, which makes 15, 7 and 3 limbs.
        Limb(Vector3.Down * 0.5f, Vector3.Up, 3.4f, 0.27f, 3 - detail);
        mesh.Paint((vertex, color) => color * (0.7f + 0.05f * vertex.Position.Y));
        return (detail == 0 ? new Furrows(60, new(0.5f, 0.014f), 0.45f).On(mesh, below: 2.5f) : mesh).Drape(1.4f).Build();

        void Limb(Vector3 from, Vector3 direction, float length, float radius, int forks)
        {
            Vector3 to = from + direction * length, knee = (from + to) / 2 + Directions.Any(random) * length * 0.08f;
            // A limb that forks keeps 65% of its radius at the end, just enough to cover children
            // of 62%; a last one thins to 10%.
            mesh.Tube([from, knee, to], t => radius * (1 - t * (forks > 0 ? 0.35f : 0.9f)), sides: 3 + forks, capped: false);
            float turn = random.Range(0, MathF.Tau);
            for (int side = 0; side < (forks > 0 ? 2 : 0); side++)
            {
                // The second child leaves 2.8 radians round from the first, almost opposite, so
                // the fork opens to both sides.
                var onward = (direction + Directions.Outward(turn + side * 2.8f) * random.Range(0.4f, 0.9f)).Normalized;
                Limb(to - direction * radius, onward, length * random.Range(0.55f, 0.8f), radius * 0.62f, forks - 1);
            }
        }
    }

    /// <summary>
    /// Faces that look up get more moss and are brighter, 1.05 against 0.65 for those that look
    /// down.
    /// </summary>
    private static Color Mossy(Vertex vertex) =>
        Bark.Blend(Moss, vertex.Normal.Y * 0.7f + Noise.At(vertex.Position * 2) * 0.7f) * (0.85f + vertex.Normal.Y * 0.2f);
}
