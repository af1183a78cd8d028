namespace Tallgrass.Content;

/// <summary>A glove whose first bone is the hand and whose second bends the four fingers at the knuckles.</summary>
/// <param name="Knuckles">Where the second bone turns, in millimetres.</param>
/// <param name="Axis">About which a turn of positive degrees opens the hand.</param>
internal sealed record Hand(Mesh Mesh, Vector3 Knuckles, Vector3 Axis)
{
    /// <summary>The second bone's local pose, opened so far from its closed grip.</summary>
    public Pose Opened(float degrees) => new(Knuckles, Quaternion.Around(Axis, degrees));
}

/// <summary>The hunter's gloved hands, closed on a gun, and the sleeves behind them. Sizes are in millimetres.</summary>
internal static class Gloves
{
    /// <summary>Of the left hand, whose origin is the underside of what it holds.</summary>
    public static readonly Vector3 LeftWrist = new(-30, -44, -70);

    private static readonly Color Leather = Color.Hex(0x6b563e), Patch = Color.Hex(0x38302a), Thread = Color.Hex(0x9c8663);
    private static readonly Color Cloth = Color.Hex(0x666a48);
    private static readonly Lazy<Hand> OnWrist = new(() => Gripping(Grip.Wrist)), OnPistolGrip = new(() => Gripping(Grip.Pistol));
    private static readonly Lazy<Hand> Supporting = new(Cradling);
    private static readonly Lazy<Mesh> Forearm = new(Sleeved);

    public static Texture Grain { get; } = Texture.Paint("leather grain", 256, 256, uv =>
        Color.White * (0.8f + 0.26f * Noise.Cells(new(uv * 56, 0)).Nearest + 0.06f * Noise.Rough(uv * 8, 2)));

    public static Texture Weave { get; } = Texture.Paint("twill", 256, 256, uv =>
        Color.White * (0.87f + 0.06f * MathF.Sin((uv.X + uv.Y) * 40 * MathF.Tau) + 0.07f * Noise.At(uv * 90)));

    public static Hand Left => Supporting.Value;

    /// <summary>From the wrist along +Z.</summary>
    public static Mesh Sleeve => Forearm.Value;

    public static Hand Right(Grip grip) => (grip == Grip.Wrist ? OnWrist : OnPistolGrip).Value;

    private static Hand Gripping(Grip grip)
    {
        Vector3[] Curled(float up, float reach) =>
        [
            grip.Around(31, up + 2, -2), grip.Around(17, up - 2, reach),
            grip.Around(-15, up - 3, reach - 3), grip.Around(-25, up - 3, 4 - up / 6),
        ];

        return Glove(
            grip.Centre, grip.Joint,
            [grip.Joint + new Vector3(-6, 14, 22), grip.Around(8, 8, -32), grip.Around(-19, 13, -21), grip.Around(-26, 17, 7)],
            [grip.Around(32, 23, 0), new(28, -52, -8), new(15, -57, 13), new(-5, -57, 12)],
            Curled(0, 32), Curled(-19, 32), Curled(-37, 29));
    }

    private static Hand Cradling()
    {
        static Vector3[] Curled(float x, float z, float top) =>
            [new(x, -14, z), new(31, top - 36, z + 16), new(33, top - 15, z + 24), new(25, top, z + 29)];

        return Glove(
            Vector3.Up * 18, LeftWrist,
            thumb: [new(-29, -26, -44), new(-34, -3, -14), new(-31, 14, 14), new(-27, 23, 40)],
            Curled(2, 38, 33), Curled(10, 18, 39), Curled(15, -2, 38), Curled(18, -22, 31));
    }

    /// <summary>Each digit runs from its root through two joints to its tip.</summary>
    /// <param name="held">The middle of what the hand closes on.</param>
    private static Hand Glove(Vector3 held, Vector3 wrist, Vector3[] thumb, params Vector3[][] fingers)
    {
        var hand = new DistanceField();
        foreach (var finger in fingers)
            hand.Add(Limb(12, (wrist, 19), (wrist.Blend(finger[0], 0.5f), 13), (finger[0], 11)));
        hand.Add(Limb(14, (wrist, 19), (thumb[0], 17), (thumb[1], 12)));
        hand.Add(Limb(10, (thumb[1], 8), (fingers[0][0], 8)));
        hand.Add(Limb(4, (thumb[1], 12), (thumb[1].Blend(thumb[2], 0.6f), 10), (thumb[2], 11), (thumb[3], 9.6f)));
        foreach (var finger in fingers)
            hand.Add(Limb(1.5f, (finger[0], 11.5f), (finger[1], 9.8f), (finger[2], 8.8f), (finger[3], 7.8f)));

        Vector3[][] digits = [thumb, .. fingers];
        var glove = new MeshBuilder().Add(hand.ToMesh(cell: 0.0025f, triangles: 2400, point =>
        {
            var at = point / GunModel.Millimetre;
            float tip = digits.Min(digit => at.DistanceTo(digit[3]));
            float joint = digits.Min(digit => MathF.Min(Crease(at, digit, 1), Crease(at, digit, 2)));
            float open = hand.Distance(point + hand.Normal(point, 0.002f) * 0.008f) / 0.008f;
            return Leather.Blend(Patch, 0.3f * Maths.Smooth(24, 14, tip))
                * (Maths.Lerp(0.45f, 1, open) * Maths.Lerp(0.8f, 1, joint / 4) * (1 + 0.06f * Noise.At(at / 9)));
        }));

        glove.With(Thread);
        foreach (float lean in (float[])[-50, 50])
            Stitch(glove, hand, [wrist, .. thumb], at => Quaternion.Around(thumb[2] - thumb[0], lean) * (at - held));
        foreach (var finger in fingers)
        {
            var along = (finger[0] - wrist).Normalized;
            Stitch(glove, hand, [wrist.Blend(finger[0], 0.35f), finger[0], finger[1]], at => (at - held).AlongPlane(along));
        }
        return Jointed(Textured(glove), held, thumb, fingers);
    }

    /// <summary>
    /// Lets the four fingers bend together at the knuckles, about an axis that opens the hand as it turns forward, which
    /// takes the fingertips away from what the hand holds.
    /// </summary>
    private static Hand Jointed(Mesh glove, Vector3 held, Vector3[] thumb, Vector3[][] fingers)
    {
        var knuckles = fingers.Aggregate(Vector3.Zero, (sum, finger) => sum + finger[0]) / fingers.Length;
        var axis = (fingers[^1][0] - fingers[0][0]).Normalized;
        var tip = fingers[fingers.Length / 2][3];
        if ((Quaternion.Around(axis, 10) * (tip - knuckles) + knuckles).DistanceTo(held) < tip.DistanceTo(held))
            axis = -axis;

        var skin = Array.ConvertAll(glove.Vertices, vertex =>
        {
            var at = vertex.Position / GunModel.Millimetre;
            var finger = fingers.MinBy(finger => FromDigit(at, finger))!;
            float bent = FromDigit(at, finger) < FromDigit(at, thumb) && FromDigit(at, finger) < 16
                ? Maths.Smooth(-5, 9, Vector3.Dot(at - finger[0], (finger[1] - finger[0]).Normalized))
                : 0;
            uint share = (uint)MathF.Round(bent * 255);
            return new BoneWeights(1 << 8, 255 - share | share << 8);
        });
        return new(new(glove.Vertices, glove.Indices) { Sections = glove.Sections, Skin = skin }, knuckles, axis);
    }

    private static float FromDigit(Vector3 at, Vector3[] digit)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < digit.Length; i++)
        {
            var along = digit[i] - digit[i - 1];
            float t = Maths.Clamp01(Vector3.Dot(at - digit[i - 1], along) / along.LengthSquared());
            nearest = MathF.Min(nearest, at.DistanceTo(digit[i - 1] + along * t));
        }
        return nearest;
    }

    /// <summary>A row of stitches over a path that runs inside the glove.</summary>
    private static void Stitch(MeshBuilder glove, DistanceField hand, Vector3[] path, Func<Vector3, Vector3> outward)
    {
        var seam = Outlines.Spline(path, 13).Select(at => hand.Exit(at * GunModel.Millimetre, outward(at))).ToArray();
        for (int i = 1; i < seam.Length; i++)
        {
            if (seam[i].DistanceTo(seam[i - 1]) < 0.008f)
                glove.Tube([seam[i - 1], seam[i - 1].Blend(seam[i], 0.6f)], _ => 0.0005f, sides: 3, capped: false);
        }
    }

    /// <summary>A slanting projection, which leaves no side of a hand without grain.</summary>
    private static Mesh Textured(MeshBuilder mesh) => mesh.Adjust(vertex => vertex with
    {
        Uv = new Vector2(vertex.Position.Z, Vector3.Dot(vertex.Position, new(0.6f, 0.8f, 0)) + vertex.Normal.X * 0.008f) / 0.09f,
    }).Build();

    /// <summary>How far a point is from the fold that runs round a joint.</summary>
    private static float Crease(Vector3 at, Vector3[] digit, int joint) => at.DistanceTo(digit[joint]) > 17
        ? float.MaxValue
        : MathF.Abs(Vector3.Dot(at - digit[joint], (digit[joint + 1] - digit[joint - 1]).Normalized));

    private static Blob Limb(float blend, params (Vector3 At, float Radius)[] knots) => new(
        blend * GunModel.Millimetre,
        [.. knots.Select(knot => new Knot(knot.At * GunModel.Millimetre, knot.Radius * GunModel.Millimetre))]);

    private static Mesh Sleeved() => Textured(new MeshBuilder().Add(GunModel.Make(Sleeved)));

    private static void Sleeved(MeshBuilder arm)
    {
        arm.Crease = 70;
        arm.With(Leather * 0.92f).Turned(0, -16, 17, -4, 24.5f, 14, 26, 34, 29);
        arm.With(Patch).Turned(0, 4, 25, 5, 27.5f, 19, 28.5f, 20, 26);
        arm.With(Cloth * 0.7f).Knurled(0, 32, 27, 30, 32, 34, 34, 62, 35);

        int first = arm.VertexCount;
        arm.With(Cloth).Loft(Enumerable.Range(0, 22).Select(ring => Array.ConvertAll(Outlines.Circle(1, 16), way =>
        {
            float along = 58 + ring * (5 + ring * 0.9f);
            float girth = ring == 0 ? 33 : 39 + 15 * Maths.Smooth(40, 300, along) + 6 * Fold(way, along);
            return new Vector3(way * girth, along);
        })));
        arm.Paint((vertex, cloth) =>
            cloth * (0.92f + 0.3f * Fold(vertex.Position.XY.Normalized, vertex.Position.Z / GunModel.Millimetre)), first);
    }

    private static float Fold(Vector2 way, float along) => Noise.At(new Vector3(way * 1.1f, (along + way.X * 16) / 17));
}
