namespace Tallgrass.Content;

/// <summary>
/// Takes pictures of a model from all round it, level with it, for a far level of detail that is a single card. Each
/// picture holds the model's own colours, its pattern and its normals, so that the card takes the light of the hour.
/// </summary>
public static class Impostor
{
    /// <summary>How many pictures go round the model. impostor.glsl reads as many.</summary>
    public const int Sides = 8;

    /// <summary>
    /// Up a picture: about the pixels that a metre spans on a screen 720 pixels high where a slow machine's pictures take over.
    /// </summary>
    private const float TexelsPerMetre = 8;

    /// <summary>How many times smaller the normals are each way: those of a crown change little across it.</summary>
    private const int Coarser = 4;

    /// <summary>Each texel of a picture averages this many samples across and up.</summary>
    private const int Samples = 2;

    /// <summary>The share of its texels that the model leaves clear at each side, so that no picture bleeds into another.</summary>
    private const float Margin = 0.04f;

    /// <summary>A card that shows pictures of the model, up to a distance.</summary>
    /// <param name="pattern">What the model's texture coordinates read; its alpha cuts out leaves, as on the model.</param>
    public static DetailLevel Of(string name, Mesh model, Texture? pattern, float upTo = float.PositiveInfinity)
    {
        var frame = Frame.Around(model);
        var pictures = new Lazy<(uint[] Colors, uint[] Normals)>(() => Take(model, pattern, frame));
        var material = new Material(Shading.Impostor)
        {
            Texture = new($"{name} pictures", Sides * frame.Width, frame.Height, () => pictures.Value.Colors)
            {
                Repeats = false, DrawnOnly = true,
            },
        };
        var normals = new Texture($"{name} normals", Sides * frame.Width / Coarser, frame.Height / Coarser,
            () => pictures.Value.Normals)
        { Repeats = false, DrawnOnly = true };
        material.SetTexture(Material.NormalTexture, normals);
        return new DetailLevel(Card(frame), upTo) { Materials = [material] };
    }

    /// <summary>Upright, facing the eye: x runs across it in metres, y up it.</summary>
    private static Mesh Card(Frame frame)
    {
        float bottom = frame.Bottom, top = frame.Bottom + frame.Tall, side = frame.Radius;
        Vertex Corner(float x, float y, float u, float v) => new(new(x, y, 0), Vector3.Up, uint.MaxValue, new(u, v));
        return new([Corner(-side, bottom, 0, 0), Corner(-side, top, 0, 1), Corner(side, top, 1, 1), Corner(side, bottom, 1, 0)],
            [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>
    /// The pictures side by side, and their normals likewise at a smaller size. They are taken one after another on one
    /// canvas, since the plants of a ground are pictured all at once.
    /// </summary>
    private static (uint[] Colors, uint[] Normals) Take(Mesh model, Texture? pattern, Frame frame)
    {
        var colors = new uint[Sides * frame.Width * frame.Height];
        var normals = new uint[colors.Length / (Coarser * Coarser)];
        var canvas = new Canvas(frame.Width * Samples * frame.Height * Samples);
        for (int side = 0; side < Sides; side++)
            new Picture(model, pattern, frame, side).Into(canvas, colors, normals);
        return (colors, normals);
    }

    /// <summary>The part of space that every picture covers, whichever way round it is taken.</summary>
    /// <param name="Radius">From the stem to the farthest point of the model and a margin, in metres.</param>
    /// <param name="Width">Of one picture, in texels; like its height, a multiple of four.</param>
    private readonly record struct Frame(float Radius, float Bottom, float Tall, int Width, int Height)
    {
        public static Frame Around(Mesh model)
        {
            float radius = 0;
            foreach (var vertex in model.Vertices)
                radius = MathF.Max(radius, vertex.Position.Level.Length());
            var bounds = model.Bounds;
            float tall = bounds.Size.Y / (1 - 2 * Margin);
            radius /= 1 - 2 * Margin;
            int height = Math.Clamp((int)MathF.Ceiling(tall * TexelsPerMetre / 4) * 4, 32, 224);
            int width = Math.Max(8, (int)MathF.Ceiling(height * 2 * radius / tall / 4) * 4);
            return new(radius, bounds.Min.Y - tall * Margin, tall, width, height);
        }
    }

    /// <summary>One picture: a software rasteriser with a depth buffer, over a finer grid of samples.</summary>
    private sealed class Picture
    {
        private readonly Mesh model;
        private readonly Texture? pattern;
        private readonly Frame frame;
        private readonly int side, columns, rows;
        private readonly Vector3 right, toEye;

        public Picture(Mesh model, Texture? pattern, Frame frame, int side)
        {
            (this.model, this.pattern, this.frame, this.side) = (model, pattern, frame, side);
            (columns, rows) = (frame.Width * Samples, frame.Height * Samples);
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            (toEye, right) = (new(sin, 0, cos), new(-cos, 0, sin));
        }

        public void Into(Canvas canvas, uint[] colors, uint[] normals)
        {
            Array.Fill(canvas.Depths, float.NegativeInfinity);
            Array.Clear(canvas.Colors);
            var (vertices, indices) = (model.Vertices, model.Indices);
            for (int i = 0; i + 2 < indices.Length; i += 3)
                Fill(canvas, vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            Resolve(canvas, colors, normals);
        }

        private Vector3 OnScreen(Vector3 point) => new(
            (Vector3.Dot(point, right) + frame.Radius) / (2 * frame.Radius) * columns,
            (point.Y - frame.Bottom) / frame.Tall * rows,
            Vector3.Dot(point, toEye));

        /// <summary>Both faces, since leaves are seen from both.</summary>
        private void Fill(Canvas canvas, in Vertex a, in Vertex b, in Vertex c)
        {
            Vector3 pa = OnScreen(a.Position), pb = OnScreen(b.Position), pc = OnScreen(c.Position);
            float area = Edge(pa, pb, pc);
            if (MathF.Abs(area) < 1e-9f)
                return;
            int left = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.X, MathF.Min(pb.X, pc.X))));
            int rightmost = Math.Min(columns - 1, (int)MathF.Ceiling(MathF.Max(pa.X, MathF.Max(pb.X, pc.X))));
            int low = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y))));
            int high = Math.Min(rows - 1, (int)MathF.Ceiling(MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y))));
            Vector4 ca = Unpacked(a.Color), cb = Unpacked(b.Color), cc = Unpacked(c.Color);
            for (int y = low; y <= high; y++)
            {
                for (int x = left; x <= rightmost; x++)
                {
                    var at = new Vector3(x + 0.5f, y + 0.5f, 0);
                    float wa = Edge(pb, pc, at) / area, wb = Edge(pc, pa, at) / area, wc = 1 - wa - wb;
                    if (wa < 0 || wb < 0 || wc < 0)
                        continue;
                    int sample = y * columns + x;
                    float depth = wa * pa.Z + wb * pb.Z + wc * pc.Z;
                    if (depth <= canvas.Depths[sample])
                        continue;
                    float shown = PatternAt(wa * a.Uv + wb * b.Uv + wc * c.Uv, out float cut);
                    if (cut < 0.4f)
                        continue;
                    canvas.Depths[sample] = depth;
                    // The model's shader brightens its lit colour by the pattern, which comes to much the same.
                    var color = (wa * ca + wb * cb + wc * cc) * shown;
                    canvas.Colors[sample] = new Color(color.X, color.Y, color.Z).Packed;
                    var normal = (wa * a.Normal + wb * b.Normal + wc * c.Normal).Normalized * 0.5f + new Vector3(0.5f);
                    canvas.Normals[sample] = new Color(normal.X, normal.Y, normal.Z).Packed;
                }
            }
        }

        private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        private static Vector4 Unpacked(uint packed) => Color.Unpack(packed) is var (r, g, b, _) ? new(r, g, b, 1) : default;

        /// <summary>The pattern's brightness where the model reads it, as its shader makes it; and its alpha.</summary>
        private float PatternAt(Vector2 uv, out float cut)
        {
            if (pattern == null)
            {
                cut = 1;
                return 1;
            }
            int x = (int)MathF.Floor(uv.X * pattern.Width), y = (int)MathF.Floor(uv.Y * pattern.Height);
            x = ((x % pattern.Width) + pattern.Width) % pattern.Width;
            y = ((y % pattern.Height) + pattern.Height) % pattern.Height;
            var texel = Color.Unpack(pattern.Pixels[y * pattern.Width + x]);
            cut = texel.A * 1.25f;
            return texel.R * 1.25f;
        }

        /// <summary>
        /// Averages the samples of each texel. A clear one takes the picture's mean colour, so that the smaller copies of
        /// the texture do not darken the model's outline.
        /// </summary>
        private void Resolve(Canvas canvas, uint[] colors, uint[] normals)
        {
            var (mean, seen) = (Vector4.Zero, 0);
            foreach (uint color in canvas.Colors)
            {
                if (color != 0)
                    (mean, seen) = (mean + Unpacked(color), seen + 1);
            }
            mean = seen > 0 ? mean / seen : new(0.3f, 0.4f, 0.2f, 1);
            var (width, height) = (frame.Width, frame.Height);
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    var (color, covered) = Average(canvas.Colors, x, y, Samples);
                    color = covered > 0 ? color : mean;
                    colors[y * Sides * width + side * width + x] = new Color(color.X, color.Y, color.Z, covered).Packed;
                }
            }
            for (int y = 0; y < height / Coarser; y++)
            {
                for (int x = 0; x < width / Coarser; x++)
                {
                    var (normal, covered) = Average(canvas.Normals, x, y, Coarser * Samples);
                    var outward = covered > 0
                        ? (new Vector3(normal.X, normal.Y, normal.Z) * 2 - Vector3.One).Normalized
                        : Vector3.Up;
                    normals[y * Sides * width / Coarser + side * width / Coarser + x] =
                        new Color(outward.X * 0.5f + 0.5f, outward.Y * 0.5f + 0.5f, outward.Z * 0.5f + 0.5f).Packed;
                }
            }
        }

        /// <summary>Of a square of samples, the mean of those that are covered, and the share of them that are.</summary>
        private (Vector4 Mean, float Covered) Average(ReadOnlySpan<uint> values, int x, int y, int block)
        {
            var (sum, count) = (Vector4.Zero, 0);
            for (int i = 0; i < block * block; i++)
            {
                uint value = values[(y * block + i / block) * columns + x * block + i % block];
                if (value != 0)
                    (sum, count) = (sum + Unpacked(value), count + 1);
            }
            return (count > 0 ? sum / count : default, (float)count / (block * block));
        }
    }

    /// <summary>What a picture holds for each of its samples.</summary>
    private sealed class Canvas(int samples)
    {
        public float[] Depths { get; } = new float[samples];

        /// <summary>Of each sample, its colour; 0 where the model is not.</summary>
        public uint[] Colors { get; } = new uint[samples];

        public uint[] Normals { get; } = new uint[samples];
    }
}
