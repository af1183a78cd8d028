/*
 * Samples the figure's distance field into a net of triangles, thins that net once for each level
 * and settles the remaining corners on the skin. Make drives this, has a CoatAtlas lay out all
 * levels together, then gives each level an instance of its own, whose Assemble joins flesh,
 * trimmings and hair into one mesh. The vertex, skin and index lists fill up during that single
 * call, and Add keeps the first two in step.
 */
namespace Tallgrass.Content;

/// <summary>
/// Turns a finished figure into skinned meshes, from the finest to the coarsest, and the one picture that they share.
/// </summary>
public sealed class FigureMesher
{
    /// <summary>How many samples the box around the flesh is cut into, for each triangle wanted.</summary>
    private const float Samples = 65;

    private readonly Figure figure;
    /// <summary>
    /// The spot in the picture that trimmings and tufts all point to, since their colour is carried
    /// by their vertices.
    /// </summary>
    private readonly Vector2 white;
    private readonly List<Vertex> vertices = [];
    private readonly List<BoneWeights> skin = [];
    private readonly List<int> indices = [];

    private FigureMesher(Figure figure, Vector2 white) => (this.figure, this.white) = (figure, white);

    /// <param name="triangles">Of the flesh at each level; trimmings and hair come on top.</param>
    public static (Mesh[] Levels, Texture Coat) Make(string name, Figure figure, int[] triangles)
    {
        var size = figure.Field.Bounds.Size;
        // Solves volume / cell³ = triangles[0] * Samples for the cell's edge, so eight times the
        // triangles halve it.
        float cell = MathF.Cbrt(size.X * size.Y * size.Z / (triangles[0] * Samples));
        var (points, net) = SurfaceNets.Of(figure.Field, cell);
        // Throws if no hit shape sits on a HEAD bone, so a figure needs one before it is meshed.
        var head = figure.HitShapes.First(shape => figure.Bones[shape.Bone].Part == AnimalHit.HitType.HEAD);
        var simplifier = new Simplifier(points, net).Weigh(point =>
            point.DistanceTo(head.From) + point.DistanceTo(head.To) < head.From.DistanceTo(head.To) + head.Radius * 2.5f ? 6 : 1);

        // Indexed like points, so a corner kept at several levels is worked out once and is
        // identical in each.
        var known = new SkinPoint?[points.Length];
        var levels = Array.ConvertAll(triangles, count =>
            Array.ConvertAll(simplifier.Reduce(count), index => known[index] ??= SkinPoint.On(figure, points[index], cell)));
        var atlas = new CoatAtlas(figure, levels);
        return ([.. levels.Select((corners, level) =>
            new FigureMesher(figure, atlas.White).Assemble(corners, atlas.Uvs[level], level))],
            atlas.Paint(name));
    }

    private Mesh Assemble(SkinPoint[] corners, Vector2[] uvs, int level)
    {
        // Corners merge only if place and uv both agree; a point that the atlas puts in two places
        // becomes two vertices.
        Dictionary<(Vector3, Vector2), int> known = [];
        foreach (var (point, uv) in corners.Zip(uvs))
        {
            if (known.TryAdd((point.At, uv), vertices.Count))
                Add(new(point.At, point.Normal, (Color.White * point.Light).Packed, uv), point.Weights);
            indices.Add(known[(point.At, uv)]);
        }
        foreach (var trimming in figure.Trimmings.Where(trimming => level < trimming.Levels))
        {
            var mesh = trimming.ToMesh(level);
            // Taken before the trimming's vertices are added, because its own indices count from
            // zero.
            int first = vertices.Count;
            indices.AddRange(mesh.Indices.Select(index => first + index));
            foreach (var vertex in mesh.Vertices)
                Add(vertex with { Uv = white }, new((uint)trimming.Bone, 255));
        }
        foreach (var patch in level < 2 ? figure.Hair : [])
            GrowHair(patch, corners, level == 0 ? 1 : 0.3f);
        return new([.. vertices], [.. indices]) { Skin = [.. skin] };
    }

    private void GrowHair(FurPatch patch, SkinPoint[] corners, float share)
    {
        // A fixed seed makes the hair come out the same each time.
        var random = new Random(patch.Tufts);
        var triangles = corners.Chunk(3).Where(triangle => triangle.Any(point => patch.Region.Distance(Right(point.At)) < 0))
            .ToArray();
        float total = 0;
        // Running totals of doubled areas, which rise and so can be searched: doubled areas of 1
        // and 2 give 1 and 3.
        var areas = Array.ConvertAll(triangles, t => total += Vector3.Cross(t[1].At - t[0].At, t[2].At - t[0].At).Length());
        int wanted = triangles.Length == 0 ? 0 : (int)(patch.Tufts * share);
        for (int tries = 0, grown = 0; grown < wanted && tries < wanted * 8; tries++)
        {
            // Golden ratio steps spread the tufts evenly by area. With totals 1 and 3, try 1 looks
            // for 1.85, misses, and ~found gives the second triangle.
            int found = Array.BinarySearch(areas, tries * 0.618034f % 1 * total);
            var triangle = triangles[Math.Min(found < 0 ? ~found : found, triangles.Length - 1)];
            var root = triangle[0] with
            {
                At = triangle[0].At.Blend(triangle[1].At.Blend(triangle[2].At, random.NextSingle()),
                random.Range(0.1f, 1))
            };
            // One corner inside was enough to choose the triangle, so the root may still lie
            // outside. Such a try is spent, and the limit of eight per tuft ends the loop.
            if (patch.Region.Distance(Right(root.At)) >= 0)
                continue;
            var scatter = new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1)) * 0.2f;
            float length = patch.Length * random.Range(0.7f, 1.2f);
            // Fewer tufts are made wider to cover as much: a share of 0.3 gives 1.83 times the
            // radius.
            AddTuft(root, (root.Normal + patch.Lie + scatter).Normalized * length, length * 0.2f / MathF.Sqrt(share),
                random.Range(0.92f, 1.2f));
            grown++;
        }

        static Vector3 Right(Vector3 at) => at with { X = MathF.Abs(at.X) };
    }

    /// <summary>A tuft is lit as the skin beneath it is, so that a mane reads as one mass.</summary>
    private void AddTuft(SkinPoint root, Vector3 reach, float radius, float tipShade)
    {
        var color = figure.Coat.ColorAt(root.At, root.Normal) * root.Light;
        var frame = Quaternion.Facing(reach, root.Normal);
        int tip = vertices.Count;
        Add(new(root.At + reach, root.Normal, (color * tipShade).Packed, white), root.Weights);
        for (int side = 0; side < 3; side++)
        {
            var outward = frame * (Quaternion.Euler(0, 0, side * 120) * new Vector3(0, side == 0 ? 0.6f : 1.2f, 0));
            var normal = (root.Normal + outward * 0.25f).Normalized;
            // The base is sunk below the skin, as the three sides leave it open.
            Add(new(root.At + outward * radius - root.Normal * radius * 0.3f, normal, (color * 0.95f).Packed, white),
                root.Weights);
            indices.AddRange(tip, tip + 1 + side, tip + 1 + (side + 1) % 3);
        }
    }

    private void Add(Vertex vertex, BoneWeights weights)
    {
        vertices.Add(vertex);
        skin.Add(weights);
    }
}
