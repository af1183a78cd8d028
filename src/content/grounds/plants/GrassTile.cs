namespace Tallgrass.Content;

/// <summary>A square of blades for a <see cref="GrassRenderer"/>, thinning with the square of the distance.</summary>
internal sealed class GrassTile
{
    /// <summary>Each level serves this much further than the last, and so needs about 70 % of its blades.</summary>
    private const float LevelStep = 1.2f;

    /// <summary>
    /// A slow machine sees grass only about a third as far, so by the square of the distance it would keep a ninth of the
    /// blades a few steps away, and the meadow at the hunter's feet would go thin. Its own levels thin them with this power
    /// of the distance instead, out to the knee, a share of the reach; beyond it, where blades are broad and low and the
    /// ground's own colour carries the meadow, they thin with the fourth power.
    /// </summary>
    private const float SparingFall = 1.4f, Knee = 0.4f, BeyondKnee = 4;

    /// <param name="dense">Up to how many metres away every blade is seen.</param>
    /// <param name="reach">How many metres away the last ones are.</param>
    /// <param name="plainWillDo">
    /// Whether a slow machine may draw them all as plainly as the far ones, and thin them in its own way.
    /// </param>
    public GrassTile(float size, float perSquareMetre, float dense, float reach, bool plainWillDo, Action<Blade> draw)
    {
        Size = size;
        int count = (int)(size * size * perSquareMetre);
        List<DetailLevel> levels = [];
        for (float from = 0, upTo = dense * LevelStep; from < reach; (from, upTo) = (upTo, MathF.Min(upTo * LevelStep, reach)))
        {
            // Each lavish level is passed over by a slow machine, which takes the one after it, out to the same distance.
            var level = new DetailLevel(Sow(from, isClose: from == 0, SeenUpTo), upTo);
            levels.AddRange(plainWillDo
                ? [level with { IsLavish = true }, level with { Mesh = Sow(from, isClose: false, SparinglySeenUpTo) }]
                : [level]);
        }
        Levels = [.. levels];

        Mesh Sow(float from, bool isClose, Func<int, float> seenUpTo)
        {
            List<Vertex> vertices = [];
            List<int> indices = [];
            for (int i = 0; i < count && seenUpTo(i) > from; i++)
                draw(new(i, seenUpTo(i) / reach, isClose, vertices, indices));
            return new([.. vertices], [.. indices]);
        }

        float SeenUpTo(int blade) => MathF.Min(reach, dense * MathF.Sqrt(count / (blade + 0.5f)));

        float SparinglySeenUpTo(int blade)
        {
            float share = (blade + 0.5f) / count, knee = reach * Knee, atKnee = MathF.Pow(dense / knee, SparingFall);
            float upTo = share > atKnee
                ? dense * MathF.Pow(1 / share, 1 / SparingFall)
                : knee * MathF.Pow(atKnee / share, 1 / BeyondKnee);
            return MathF.Min(reach, upTo);
        }
    }

    public float Size { get; }
    public DetailLevel[] Levels { get; }

    /// <summary>One blade or flower being drawn. It is the same one, in the same place, at every level.</summary>
    public sealed class Blade(int index, float seenUpTo, bool isClose, List<Vertex> vertices, List<int> indices)
    {
        /// <summary>Any first few of them are spread evenly over the tile.</summary>
        private readonly Vector2 root = new(
            (index * 0.7548777f + Noise.Hash(index) * 0.12f) % 1, (index * 0.5698403f + Noise.Hash(index, 1) * 0.12f) % 1);

        public Random Random { get; } = new(index * 7919);
        public bool IsClose => isClose;

        /// <summary>From -1 to 1, and much the same for neighbours, which makes tufts.</summary>
        public float Vigour => Noise.At(root * 7);

        /// <summary>How much it widens with distance, 1 being as grass does.</summary>
        public float Widening { get; set; } = 1;

        /// <summary>
        /// Triangles that share the first corner. Each corner is a point from the root, moved so far to the viewer's right.
        /// </summary>
        public void Fan(params ReadOnlySpan<(Vector3 At, float Aside, Color Color)> corners)
        {
            int first = vertices.Count;
            foreach (var (at, aside, color) in corners)
                vertices.Add(new(at, new(aside, Widening, 0), (color with { A = seenUpTo }).Packed,
                    root, MathF.Max(at.Y, 0) * 0.28f));
            for (int i = 2; i < corners.Length; i++)
                indices.AddRange(first, first + i - 1, first + i);
        }
    }
}
