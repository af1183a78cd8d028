namespace Tallgrass.Content;

/// <summary>Landmarks that someone built for work and then left: a wind pump on the plains, a wrecked boat in the delta.</summary>
internal static class Relics
{
    private static readonly Color Steel = Color.Hex(0x8e918e), Rust = Color.Hex(0x9a5a3a), Vane = Color.Hex(0xd2d0c6);
    private static readonly Color Hull = Color.Hex(0x7d7262), Rib = Color.Hex(0x54463a), Paint = Color.Hex(0x5e7e86);

    /// <summary>A wheel of blades on a lattice tower, which fills a tank and a trough where the herds come to drink.</summary>
    public static LandmarkParts WindPump()
    {
        const float Top = 9.5f;
        var parts = new LandmarkParts();
        var mesh = parts.Body;
        Lattice(parts, foot: 1.7f, head: 0.28f, Top, storeys: 4);
        mesh.With(Steel * 0.8f).Box(new(0, Top + 0.15f, 0.1f), new(0.7f, 0.3f, 1.1f), 0.04f)
            .Rod(new(0, Top + 0.4f, -0.2f), new(0, Top + 0.4f, 0.9f), 0.12f, sides: 8)
            .Rod(new(0, 0.2f, 0.05f), new(0, Top, 0.05f), 0.03f, sides: 4);
        Wheel(mesh, new(0, Top + 0.4f, 0.95f), blades: 16, radius: 1.9f);
        mesh.With(Steel).Beam(new(0, Top + 0.4f, -0.2f), new(0, Top + 0.5f, -2.6f), 0.06f, 0.08f)
            .With(Vane * 0.9f).Box(new(0, Top + 0.6f, -2.8f), new(0.04f, 1.1f, 1.3f));

        int tank = mesh.VertexCount;
        using (mesh.At(new(3.4f, 0, -1.2f)))
            mesh.With(Steel * 0.9f).Lathe(Outlines.Of(1.65f, 0, 1.65f, 0.5f, 1.65f, 2.1f, 1.55f, 2.2f), sides: 16);
        // Corrugated sheet: bands of light and shade around it, and rust where the water stood.
        mesh.Paint((vertex, color) => color.Blend(Rust, Maths.Smooth(0.9f, 0.1f, vertex.Position.Y) * 0.7f)
            * (0.86f + 0.14f * MathF.Cos(vertex.Position.Y * 14)), tank);
        mesh.With(Color.Hex(0x6b6a62)).Box(new(-0.4f, 0.3f, 3.4f), new(3.2f, 0.6f, 0.8f), 0.05f)
            .With(Color.Hex(0x3e5a58)).Box(new(-0.4f, 0.58f, 3.4f), new(2.9f, 0.04f, 0.6f));
        parts.Boxes.AddRange((new(3.4f, 1.1f, -1.2f), new(3.2f, 2.2f, 3.2f)), (new(-0.4f, 0.3f, 3.4f), new(3.2f, 0.6f, 0.8f)));
        return parts;
    }

    /// <summary>Four legs leaning in to a head, braced crosswise on each face.</summary>
    private static void Lattice(LandmarkParts parts, float foot, float head, float height, int storeys)
    {
        var mesh = parts.Body.With(Steel);
        for (int heading = 0; heading < 360; heading += 90)
        {
            var turn = Quaternion.Euler(0, heading, 0);
            Vector3 Leg(int side, float storey)
            {
                float reach = float.Lerp(foot, head, storey / storeys);
                return turn * new Vector3(side * reach, height * storey / storeys, reach);
            }

            mesh.Beam(Leg(1, -0.05f), Leg(1, storeys), 0.09f, 0.09f);
            for (int storey = 0; storey < storeys; storey++)
            {
                mesh.Beam(Leg(-1, storey + 1), Leg(1, storey + 1), 0.05f, 0.06f)
                    .Beam(Leg(-1, storey), Leg(1, storey + 1), 0.03f, 0.04f)
                    .Beam(Leg(1, storey), Leg(-1, storey + 1), 0.03f, 0.04f);
            }
            parts.Capsules.Add((Leg(1, 0), Leg(1, storeys), 0.12f));
        }
    }

    /// <summary>Curved sheet blades on two rings, each turned a little out of the wheel's face to catch the wind.</summary>
    private static void Wheel(MeshBuilder mesh, Vector3 hub, int blades, float radius)
    {
        using (mesh.At(hub))
        {
            for (int blade = 0; blade < blades; blade++)
            {
                var spoke = Quaternion.Euler(0, 0, blade * 360f / blades);
                mesh.With(Vane * (0.88f + 0.12f * Noise.Hash(blade, 3)))
                    .Box(spoke * (Vector3.Up * radius * 0.62f), new(0.36f, radius * 0.72f, 0.02f), 0,
                        spoke * Quaternion.Euler(0, 28, 0))
                    .With(Steel * 0.7f).Beam(Vector3.Zero, spoke * (Vector3.Up * radius * 0.98f), 0.03f, 0.03f);
            }
            foreach (float ring in (float[])[0.3f, 0.98f])
            {
                using (mesh.At(Vector3.Zero, Quaternion.Euler(90, 0, 0)))
                    mesh.With(Steel * 0.75f).Hoop(radius * ring, 0.025f, sides: 16, tubeSides: 3);
            }
            mesh.With(Rust).Rod(new(0, 0, -0.05f), new(0, 0, 0.2f), 0.2f, 0.12f, sides: 8);
        }
    }

    /// <summary>
    /// A river boat that the floods left on the shore: heeled over and half sunk in the mud, with its planking gone in places
    /// so that the ribs show, a cabin without a roof and the stump of a mast.
    /// </summary>
    public static LandmarkParts Wreck()
    {
        const float Length = 13, Beam = 4, Depth = 2.2f;
        const int Stations = 9, Strakes = 6;
        var parts = new LandmarkParts { Body = { Crease = 40 } };
        var mesh = parts.Body;
        var heel = Quaternion.Euler(0, 0, 20);
        using (mesh.At(new(0, -0.35f, 0), heel))
        {
            for (int station = 0; station < Stations; station++)
            {
                float x = Along(station);
                mesh.With(Rib).Tube([.. Enumerable.Range(0, 9).Select(step => Section(x, step / 4f - 1, 0.06f))],
                    _ => 0.07f, sides: 4);
            }
            for (int strake = 1; strake <= Strakes; strake++)
            {
                foreach (int side in (int[])[-1, 1])
                {
                    float across = side * strake / (float)Strakes;
                    var color = (strake == Strakes ? Paint : Hull) * (0.82f + 0.22f * Noise.Hash(strake, side));
                    for (int station = 0; station < Stations - 1; station++)
                    {
                        // The side that lies uppermost has lost planks to the weather.
                        if (side > 0 && strake is > 1 and < 5 && Noise.Hash(station, strake) > 0.62f)
                            continue;
                        mesh.With(color).Beam(Section(Along(station), across, 0),
                            Section(Along(station + 1), across, 0), 0.06f, Depth / Strakes * 1.5f);
                    }
                }
            }
            mesh.With(Rib * 0.9f).Beam(new(Along(0), -0.05f, 0), new(Along(Stations - 1), -0.05f, 0), 0.22f, 0.2f);
            mesh.With(Hull * 0.9f).Box(new(-Length * 0.5f, Depth * 0.55f, 0), new(0.1f, Depth * 1.1f, Beam * 0.9f));
            Cabin(mesh, Length, Depth);
            mesh.With(Rib).Rod(new(Length * 0.12f, 0.1f, 0), new(Length * 0.15f, Depth + 2.6f, 0.1f), 0.12f, 0.09f, sides: 6);
            mesh.Beam(new(Length * 0.15f, Depth + 2.1f, -0.8f), new(Length * 0.14f, Depth + 2.1f, 0.9f), 0.07f, 0.07f);
        }
        mesh.Paint((vertex, color) => color * (0.7f + 0.3f * Maths.Smooth(-0.2f, 1.4f, vertex.Position.Y)
            + 0.08f * Noise.At(vertex.Position * 2)));
        parts.Capsules.Add((new(-Length * 0.4f, 0.4f, 0), new(Length * 0.4f, 0.4f, 0), Beam * 0.45f));
        parts.Boxes.Add((heel * new Vector3(-Length * 0.3f, Depth + 0.6f, 0) + Vector3.Down * 0.35f, new(2.6f, 1.6f, 2)));
        return parts;

        static float Along(int station) => (station / (Stations - 1f) - 0.5f) * Length;

        // A point on the hull at a length along it and a share of the way across, from -1 to 1, lifted off it by so much.
        static Vector3 Section(float x, float across, float lift)
        {
            float fore = Maths.Clamp01(x / (Length * 0.5f));
            float half = Beam * 0.5f * MathF.Sqrt(1 - fore * fore * 0.92f) * (1 - 0.1f * Maths.Clamp01(-x / Length * 2));
            float rise = Depth * MathF.Pow(MathF.Abs(across), 1.7f) + fore * fore * 0.7f;
            return new(x, rise + lift, across * half);
        }
    }

    private static void Cabin(MeshBuilder mesh, float length, float depth)
    {
        float x = -length * 0.3f, floor = depth * 0.45f;
        mesh.With(Hull * 0.8f).Box(new(x, floor, 0), new(2.8f, 0.1f, 2.2f));
        foreach (int side in (int[])[-1, 1])
        {
            mesh.With(Hull).Box(new(x, floor + 0.85f, side * 1.05f), new(2.6f, 1.6f, 0.08f))
                .Box(new(x + side * 1.3f, floor + 0.85f, 0), new(0.08f, 1.6f, 2.1f));
            mesh.With(Paint * 0.8f).Box(new(x, floor + 1.7f, side * 1.05f), new(2.8f, 0.12f, 0.14f));
        }
        mesh.With(Rib).Beam(new(x - 1.2f, floor + 1.75f, -1), new(x + 0.6f, floor + 1.75f, 1), 0.1f, 0.1f);
    }
}
