/*
 * Gives each triangle corner of a figure a place on one square picture, then colours that picture
 * from the coat. The constructor cuts every level into pieces, sorts them by height, and packs
 * them at ever smaller scales until they fit; only then are the coordinates turned into fractions
 * of the picture. The pieces write into the same arrays that Uvs hands out. Paint relies on that
 * finished layout: it fills the triangles, spreads their edges into the margins, and fills what is
 * left.
 */
using System.Runtime.CompilerServices;

namespace Tallgrass.Content;

/// <summary>
/// Lays the flesh of every level of detail out flat on one picture, and paints the coat on it. Each piece is a run of triangles
/// that face the same way, seen from that side.
/// </summary>
public sealed class CoatAtlas
{
    /// <summary>
    /// Empty pixels on every side of a piece, and also the number of Bleed passes, so that the
    /// colour spreads across the whole margin.
    /// </summary>
    private const int Margin = 3;

    /// <summary>The picture's first columns are white, for what carries its own colours.</summary>
    private const int WhiteColumns = 4;

    private readonly Figure figure;
    private readonly int size;
    private readonly List<Piece> pieces = [];

    public CoatAtlas(Figure figure, IEnumerable<SkinPoint[]> levels)
    {
        (this.figure, size) = (figure, figure.Coat.IsPatterned ? 1024 : 640);
        // Coarser levels are seen from afar and get less room: lengths shrink to 1, 0.4 and 0.16
        // for the first three.
        Uvs = [.. levels.Select((corners, level) => Cut(corners, MathF.Pow(0.4f, level)))];
        // Tallest first, so the first piece on a shelf sets its height and the later ones waste
        // little above them.
        pieces.Sort((a, b) => b.Size.Y.CompareTo(a.Size.Y));
        // The scale at which the pieces would fill the picture with no gaps: a total area of 4 at
        // size 640 gives 320 pixels to the unit. Margins and gaps need room too, so the loop
        // shrinks it step by step.
        float density = size / MathF.Sqrt(pieces.Sum(piece => piece.Size.X * piece.Size.Y));
        while (!TryPack(density))
            density *= 0.97f;
        // Each corner belongs to one piece, so it is converted once. With a place of 7, a corner
        // 0.5 past the minimum, density 320 and size 640, it becomes (7 + 160) / 640, about 0.26.
        foreach (var piece in pieces)
        {
            foreach (int corner in piece.Corners)
                piece.Uvs[corner] = (piece.Place + (piece.Uvs[corner] - piece.Min) * density) / size;
        }
    }

    /// <summary>For each level, the place on the picture of each corner of its triangles.</summary>
    public Vector2[][] Uvs { get; }

    /// <summary>
    /// The middle of the white columns, two pixels from either side, so that filtering close up
    /// picks up no fur.
    /// </summary>
    public Vector2 White => new(WhiteColumns / 2f / size, 0.5f);

    public Texture Paint(string name)
    {
        // Zero marks a pixel as unpainted, which PaintTriangle, Bleed and the final Replace all go
        // by.
        var pixels = new uint[size * size];
        foreach (var piece in pieces)
        {
            for (int i = 0; i < piece.Corners.Count; i += 3)
                PaintTriangle(pixels, piece.Points.AsSpan(piece.Corners[i], 3), piece.Uvs.AsSpan(piece.Corners[i], 3));
        }
        // Has to come before Replace, which leaves no zeros to spread into. The white columns are
        // filled last, over any colour that bled into them.
        for (int pass = 0; pass < Margin; pass++)
            Bleed(pixels, pass % 2 == 0);
        pixels.AsSpan().Replace(0u, figure.Coat.Ground.Packed);
        for (int row = 0; row < size; row++)
            pixels.AsSpan(row * size, WhiteColumns).Fill(uint.MaxValue);
        return new(name, size, size, () => pixels) { Repeats = false, DrawnOnly = true };
    }

    private Vector2[] Cut(SkinPoint[] corners, float fineness)
    {
        var uvs = new Vector2[corners.Length];
        // Triangles are joined into pieces through leaders: each starts as its own, and all that
        // end at the same leader form one piece.
        int[] leaders = [.. Enumerable.Range(0, corners.Length / 3)];
        Dictionary<(Vector3, int), int> triangleAt = [];
        for (int i = 0; i < corners.Length; i += 3)
        {
            // Sideways normals weigh more, so flanks stay whole for longer: a sum of (0.7, 0.9, 0)
            // becomes (1.12, 0.9, 0) and counts as facing sideways.
            var facing = (corners[i].Normal + corners[i + 1].Normal + corners[i + 2].Normal) * new Vector3(1.6f, 1, 1);
            var extent = Vector3.Abs(facing);
            int axis = extent.X >= extent.Y && extent.X >= extent.Z ? 0 : extent.Y >= extent.Z ? 1 : 2;
            var part = figure.Bones[corners[i].Bone].Part;
            // Six numbers for each body part, one for each direction. Part 2 facing down is 12 + 2
            // + 1 = 15, so different parts or opposite sides never join.
            int kind = (int)part * 6 + axis * 2 + (facing[axis] < 0 ? 1 : 0);
            for (int corner = i; corner < i + 3; corner++)
            {
                // The head gets 1.9 times the pixels each way, about 3.6 times the area.
                var at = corners[corner].At * fineness * (part == AnimalHit.HitType.HEAD ? 1.9f : 1);
                uvs[corner] = axis == 0 ? new(at.Z, at.Y) : axis == 1 ? new(at.Z, at.X) : new(at.Y, at.X);
                // A corner already met at exactly this position and of this kind joins the two
                // triangles' groups. Positions that differ at all stay apart.
                if (!triangleAt.TryAdd((corners[corner].At, kind), i / 3))
                    leaders[Leader(triangleAt[(corners[corner].At, kind)])] = Leader(i / 3);
            }
        }
        // Waits until all joins are made. Grouping keeps the order, so a piece's corners still
        // come in threes.
        pieces.AddRange(Enumerable.Range(0, corners.Length).GroupBy(corner => Leader(corner / 3))
            .Select(run => new Piece(corners, uvs, [.. run])));
        return uvs;

        int Leader(int triangle)
        {
            // Shortens the chain as it climbs, which keeps later searches quick.
            while (leaders[triangle] != triangle)
                triangle = leaders[triangle] = leaders[leaders[triangle]];
            return triangle;
        }
    }

    private bool TryPack(float density)
    {
        var (x, y, shelf) = (WhiteColumns, 0, 0);
        foreach (var piece in pieces)
        {
            // The fraction cut off falls into the margin: 10.7 pixels become 10 + 6 = 16.
            var (width, height) = ((int)(piece.Size.X * density) + 2 * Margin, (int)(piece.Size.Y * density) + 2 * Margin);
            if (x + width > size)
                (x, y, shelf) = (WhiteColumns, y + shelf, 0);
            // Still too wide on a fresh shelf, or no height left. Places set so far are
            // overwritten by the next try.
            if (x + width > size || y + height > size)
                return false;
            piece.Place = new(x + Margin, y + Margin);
            (x, shelf) = (x + width, Math.Max(shelf, height));
        }
        return true;
    }

    /// <summary>
    /// Colours the pixels whose middles lie in the triangle, blending position and normal from its
    /// corners. As the colour comes from the place on the body, neighbouring pieces match where
    /// they were cut.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintTriangle(uint[] pixels, ReadOnlySpan<SkinPoint> points, ReadOnlySpan<Vector2> uvs)
    {
        Vector2 a = uvs[0] * size, b = uvs[1] * size, c = uvs[2] * size;
        Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
        // Signed, so the weights come out positive inside whichever way the triangle winds. If it
        // is zero, the divisions yield infinities or NaN, no pixel passes the test, and only the
        // first corner's pixel is painted.
        float area = Vector2.Cross(b - a, c - a);
        // A sliver may cover the middle of no pixel at all.
        if (pixels[(int)a.Y * size + (int)a.X] == 0)
            pixels[(int)a.Y * size + (int)a.X] = figure.Coat.ColorAt(points[0].At, points[0].Normal).Packed;
        for (int y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (int x = (int)min.X; x <= (int)max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - a;
                float v = Vector2.Cross(offset, c - a) / area, w = Vector2.Cross(b - a, offset) / area, u = 1 - v - w;
                if (u >= 0 && v >= 0 && w >= 0)
                {
                    pixels[y * size + x] = figure.Coat.ColorAt(
                        points[0].At * u + points[1].At * v + points[2].At * w,
                        points[0].Normal * u + points[1].Normal * v + points[2].Normal * w).Packed;
                }
            }
        }
    }

    /// <summary>Widens what is painted by one pixel, so that filtering finds no seam.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Bleed(uint[] pixels, bool sidewaysFirst)
    {
        foreach (int step in (ReadOnlySpan<int>)[sidewaysFirst ? 1 : size, sidewaysFirst ? size : 1])
        {
            // Reads from the pixel ahead, which this scan has not changed yet, so colour moves one
            // step only. The second loop runs backwards for the same reason; forwards, it would
            // smear colour along the whole row.
            for (int i = 0; i < pixels.Length - step; i++)
                pixels[i] = pixels[i] != 0 ? pixels[i] : pixels[i + step];
            for (int i = pixels.Length - 1; i >= step; i--)
                pixels[i] = pixels[i] != 0 ? pixels[i] : pixels[i - step];
        }
    }

    private sealed class Piece
    {
        /// <summary>
        /// Measured before the constructor rewrites the coordinates, so Min and Size stay in the
        /// units that Cut made.
        /// </summary>
        public Piece(SkinPoint[] points, Vector2[] uvs, List<int> corners)
        {
            (Points, Uvs, Corners) = (points, uvs, corners);
            Min = corners.Select(corner => uvs[corner]).Aggregate(Vector2.Min);
            Size = corners.Select(corner => uvs[corner]).Aggregate(Vector2.Max) - Min;
        }

        public SkinPoint[] Points { get; }
        public Vector2[] Uvs { get; }
        public List<int> Corners { get; }
        public Vector2 Min { get; }
        public Vector2 Size { get; }
        /// <summary>
        /// The corner inside the margin, in pixels, as set by the last TryPack.
        /// </summary>
        public Vector2 Place { get; set; }
    }
}
