namespace Tallgrass.Content;

/// <summary>
/// A car's pressed body below the windows: rounded at the corners, arched over the wheels, hollow where people and loads go.
/// </summary>
/// <param name="Belt">The height of the doors' top edge.</param>
/// <param name="Scuttle">Where the bonnet ends and the windscreen begins, along Z.</param>
internal sealed record Shell(RunningGear Gear, float Tail, float Nose, float HalfWidth, float Sill, float Belt, float Scuttle)
{
    private const float Wall = 0.09f;
    private const float Shoulder = 0.07f;

    /// <summary>How far the bonnet falls towards the grille.</summary>
    public float Droop { get; init; } = 0.1f;

    /// <summary>How much narrower each side is at the grille.</summary>
    public float Taper { get; init; } = 0.08f;

    /// <summary>The stretches along Z that are open from above.</summary>
    public (float From, float To)[] Hollows { get; init; } = [];

    public float Floor => Sill + 0.2f;

    private float ArchRadius => Gear.Radius + 0.13f;

    /// <summary>A point of the right flank, or so far proud of it.</summary>
    public Vector3 Flank(float z, float y, float proud = 0)
    {
        float height = (y - Sill) / (Belt - Sill) - 0.6f;
        float corner = 1 - Maths.Clamp01(MathF.Min(Nose - z, z - Tail) / 0.18f);
        float width = HalfWidth - Taper * Maths.Progress(Scuttle, Nose, z) - 0.1f * (1 - MathF.Sqrt(1 - corner * corner));
        return new(width - height * height * 0.17f + proud, y, z);
    }

    /// <summary>The height of the top edge.</summary>
    public float Top(float z)
    {
        float along = Maths.Progress(Scuttle, Nose, z), lip = Maths.Progress(Nose - 0.18f, Nose, z);
        return Belt - Droop * along * along - 0.06f * (1 - MathF.Sqrt(1 - lip * lip));
    }

    public void AddPanels(MeshBuilder mesh, Color paint, Color lining)
    {
        Vector3[][] rings = [.. Stations(coarse: mesh.IsCoarse).Select(Ring)];
        mesh.BothSides(() =>
        {
            Strip(mesh.Matt(Finishes.Underside), rings, 0, 3);
            Strip(mesh.Enamel(paint), rings, 3, 12);
            Strip(mesh.Matt(lining), rings, 12, 16);
            AddLids(mesh.Enamel(paint), rings);
            mesh.Face(rings[^1]).Face([.. rings[0].Reverse()]);
        });
    }

    /// <summary>Lips round the wheel arches.</summary>
    public void AddFlares(MeshBuilder mesh, float reach) => mesh.BothSides(() =>
    {
        foreach (float axle in Gear.Axles)
            mesh.Sweep([.. AroundArch(axle, mesh.IsCoarse).Select(z => Flank(z, Bottom(z)))],
                _ => Outlines.Rectangle(reach * 2, 0.055f, 0.02f, 1));
    });

    /// <summary>A band of other paint along both flanks.</summary>
    public void AddStripe(MeshBuilder mesh, float from, float to, float low, float high) => mesh.BothSides(() =>
        mesh.Sheet(mesh.IsCoarse ? 12 : 40, 1, (u, v) =>
        {
            float z = Maths.Lerp(from, to, u);
            return Flank(z, MathF.Min(MathF.Max(Maths.Lerp(low, high, v), Bottom(z)), Top(z) - Shoulder), 0.005f);
        }));

    /// <summary>The outline and handle of a door on each side.</summary>
    public void AddDoors(MeshBuilder mesh, float rear, float front) => mesh.BothSides(() =>
    {
        var down = Enumerable.Range(0, 5).Select(i => i / 4f).ToArray();
        AddSeam(mesh, [.. down.Select(t => Edge(rear, t)), .. down.Reverse().Select(t => Edge(front, t))]);
        mesh.Matt(Finishes.Trim).Box(Flank(rear + 0.17f, Belt - 0.17f), new(0.02f, 0.07f, 0.18f), 0.008f);
        mesh.Gleaming(Finishes.Chrome).Box(Flank(rear + 0.17f, Belt - 0.16f, 0.02f), new(0.025f, 0.025f, 0.15f), 0.008f);

        Vector3 Edge(float z, float t) => Flank(z, Maths.Lerp(Belt - Shoulder, Bottom(z) + 0.08f, t), 0.002f);
    });

    /// <summary>The bonnet's raised middle and the gap around its lid.</summary>
    public void AddBonnet(MeshBuilder mesh, Color paint)
    {
        float[] along = [.. Enumerable.Range(0, 7).Select(i => Maths.Lerp(Scuttle + 0.14f, Nose - 0.1f, i / 6f))];
        mesh.Enamel(paint).Loft(along.Select((z, i) => Array.ConvertAll(
            Outlines.Of(-0.56f, 0, -0.42f, 1, 0, 1.15f, 0.42f, 1, 0.56f, 0),
            point => new Vector3(point.X * Flank(z, Belt).X, Top(z) + 0.01f + point.Y * (i == 6 ? 0.025f : 0.065f), z))));
        mesh.BothSides(() => AddSeam(mesh, [.. along.Select(z => Flank(z, Top(z), -0.1f) with { Y = Top(z) + 0.006f })]));
    }

    private static void AddSeam(MeshBuilder mesh, Vector3[] path) => mesh.Matt(Finishes.Underside).Tube(path, _ => 0.007f, 4);

    private static void Strip(MeshBuilder mesh, Vector3[][] rings, int first, int last) =>
        mesh.Sheet(rings.Length - 1, last - first,
        (u, v) => rings[(int)MathF.Round(u * (rings.Length - 1))][first + (int)MathF.Round(v * (last - first))]);

    /// <summary>Paints over the lining wherever the body is closed.</summary>
    private void AddLids(MeshBuilder mesh, Vector3[][] rings)
    {
        float[] edges = [Tail, .. Hollows.SelectMany(hollow => new[] { hollow.From, hollow.To }).Order(), Nose];
        foreach (var closed in edges.Chunk(2))
        {
            var lid = rings.Where(ring => ring[0].Z >= closed[0] && ring[0].Z <= closed[1]);
            Strip(mesh, [.. lid.Select(ring => Array.ConvertAll(ring, point => point + Vector3.Up * 0.003f))], 12, 16);
        }
    }

    private float Bottom(float z)
    {
        float offset = Gear.Axles.Min(axle => MathF.Abs(z - axle)) / ArchRadius;
        float rake = 0.12f * Maths.Progress(0.5f, 0, MathF.Min(Nose - z, z - Tail));
        float arch = offset < 0.999f ? Gear.Radius + ArchRadius * MathF.Pow(1 - offset * offset * offset, 0.45f) : 0;
        return MathF.Max(Sill + rake, arch);
    }

    private IEnumerable<float> AroundArch(float axle, bool coarse) =>
        Outlines.Arc(new(axle, 0), ArchRadius, 180, 0, coarse ? 4 : 12).Select(point => point.X);

    private IEnumerable<float> Stations(bool coarse) => Enumerable.Range(0, 21).Where(i => !coarse || i % 20 == 0)
        .Select(i => Maths.Lerp(Tail, Nose, i / 20f))
        .Where(z => Gear.Axles.All(axle => MathF.Abs(z - axle) > ArchRadius))
        .Concat((coarse ? [0.12f] : (float[])[0.015f, 0.06f, 0.12f, 0.18f])
        .SelectMany(step => new[] { Tail + step, Nose - step }))
        .Concat(Gear.Axles.SelectMany(axle => AroundArch(axle, coarse)))
        .Concat(Hollows.SelectMany(hollow => new[] { hollow.From, hollow.From + 0.01f, hollow.To - 0.01f, hollow.To }))
        .Where(z => z >= Tail && z <= Nose).Order().Distinct();

    /// <summary>The right half of a cross-section: out along the underside, up the flank, and in over the top.</summary>
    private Vector3[] Ring(float z)
    {
        float top = Top(z), bottom = Bottom(z), belly = MathF.Min(bottom, Sill + 0.12f);
        float well = Gear.Track - Gear.Width / 2 - 0.1f;
        float edge = Flank(z, top - Shoulder).X, inner = edge - Wall;
        bool hollow = Hollows.Any(stretch => z > stretch.From && z < stretch.To);
        float floor = hollow ? Floor : top + 0.02f, tub = hollow ? MathF.Max(Floor, bottom + 0.03f) : top + 0.006f;
        return
        [
            new(0, belly, z), new(well, belly, z), new(well, bottom, z),
            .. Enumerable.Range(0, 7).Select(i => Flank(z, MathF.Max(bottom, Maths.Lerp(Sill, top - Shoulder, i / 6f)))),
            new(edge - Shoulder * 0.3f, top - Shoulder * 0.3f, z), new(edge - Shoulder, top, z), new(inner, top, z),
            new(inner - 0.01f, tub, z), new(well - 0.03f, tub, z), new(well - 0.04f, hollow ? Floor : tub, z), new(0, floor, z),
        ];
    }
}
