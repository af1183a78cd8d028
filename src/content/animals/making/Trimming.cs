namespace Tallgrass.Content;

/// <summary>A part too thin or too sharp for the flesh, carried by one bone: a horn, an ear, a feather.</summary>
/// <param name="Surface">The place and colour at a share of the way round and a share of the way along.</param>
/// <param name="Levels">How many levels of detail show it, from the finest on.</param>
public sealed record Trimming(int Bone, int Sides, int Rings, Func<float, float, (Vector3 At, Color Color)> Surface,
    int Levels = 3)
{
    /// <summary>A round, curving spike through the knots.</summary>
    /// <param name="ridges">How deeply it is ringed.</param>
    public static Trimming Horn(int bone, uint root, uint tip, Knot[] path, float ridges = 0)
    {
        int rings = (path.Length - 1) * (ridges > 0 ? 6 : 3);
        var bend = Vector3.Cross(path[1].At - path[0].At, path[^1].At - path[0].At + new Vector3(0.001f, 0.002f, 0.003f));
        return new(bone, 7, rings, (around, along) =>
        {
            var knot = Knot.Along(path, along);
            var tangent = Knot.Along(path, along + 0.02f).At - Knot.Along(path, along - 0.02f).At;
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            float ripple = ridges * MathF.Cos(along * rings * MathF.PI) * (1 - along * along);
            var outward = Quaternion.Facing(tangent, bend / bend.Length()) * new Vector3(cos, sin, 0);
            return (knot.At + outward * (along < 1 ? knot.Radius * (1 + ripple) : 0),
                Color.Hex(root).Blend(Color.Hex(tip), along * along) * (1 + ripple * 2));
        });
    }

    /// <summary>A small straight cone: a tooth, a claw, a scale.</summary>
    public static Trimming Spike(int bone, uint rgb, Knot root, Vector3 reach, int levels = 1) =>
        Horn(bone, rgb, rgb, [root, new(root.At + reach, 0)]) with { Sides = 5, Rings = 2, Levels = levels };

    /// <summary>A thin dish inside a smooth rim through the knots, which end where they begin.</summary>
    /// <param name="dent">How far, and which way, its middle is pushed in.</param>
    public static Trimming Plate(int bone, uint middle, uint edge, Knot[] rim, Vector3 dent)
    {
        var centre = rim.Skip(1).Aggregate(Vector3.Zero, (sum, knot) => sum + knot.At) / (rim.Length - 1);
        return new(bone, (rim.Length - 1) * 4 + 1, 8, (around, along) =>
        {
            var (reach, side) = MathF.SinCos(along * MathF.PI);
            var knot = Knot.Along(rim, around);
            var at = centre.Blend(knot.At, reach) + dent * (1 - reach * reach) + dent.Normalized * knot.Radius * side;
            float fold = Noise.At(at * 22);
            return (at + dent * fold * 0.2f, Color.Hex(middle).Blend(Color.Hex(edge), reach * reach) * (1 + fold * 0.07f));
        });
    }

    /// <summary>A small round spot of one colour.</summary>
    public static Trimming Bead(int bone, Vector3 centre, float radius, uint rgb) => new(bone, 6, 3, (around, along) =>
        (centre + Quaternion.Euler(90 - along * 180, around * 360, 0) * Vector3.Forward * radius, Color.Hex(rgb)), Levels: 1);

    public Trimming Mirrored(int bone) => this with
    {
        Bone = bone,
        Surface = (around, along) => Surface(around, along) is var (at, color) ? (at * Figure.Mirror, color) : default,
    };

    /// <summary>Its triangles at a level of detail, 0 being the finest.</summary>
    public Mesh ToMesh(int level)
    {
        int sides = level == 0 ? Sides : Sides > 20 ? Sides / (level * 2) : Math.Min(Sides, Sides % 2 == 0 ? 4 : 5 - level);
        int rings = Math.Max(2, Rings / (1 + level * level));
        var vertices = new Vertex[sides * (rings + 1)];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (at, color) = Surface(i % sides / (float)sides, i / sides / (float)rings);
            vertices[i] = new(at, Vector3.Zero, color.Packed);
        }

        List<int> indices = [];
        for (int a = 0; a < sides * rings; a++)
        {
            int b = a - a % sides + (a + 1) % sides;
            indices.AddRange(a, a + sides, b, b, a + sides, b + sides);
        }
        float volume = 0;
        for (int i = 0; i < indices.Count; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var face = Vector3.Cross(vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            volume += Vector3.Dot(face, a - vertices[0].Position);
            for (int corner = i; corner < i + 3; corner++)
                vertices[indices[corner]].Normal += face * 1e4f;
        }
        if (volume < 0)
            indices.Reverse();
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Normal = vertex.Normal.Normalized is var normal && normal != Vector3.Zero ? normal * float.CopySign(1, volume)
                : Vector3.Up;
        return new(vertices, [.. indices]);
    }
}
