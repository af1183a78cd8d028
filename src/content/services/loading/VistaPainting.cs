/*
 * Paints the valley from formulas, pixel by pixel, into the texture Land. PaintColumn finds the
 * ridges' crests once for a column, then lays sky, ridges from far to near, sunlight and meadow
 * over each other. Both coordinates are measured in picture heights, so x runs from 0 to Aspect
 * and y upward from 0. Meadow alone takes a fraction of the width, and Vista uses it too, to set
 * its figures on the ground.
 */
namespace Tallgrass.Content;

/// <summary>
/// A valley at sunrise: ridge behind ridge, each standing in its own mist. Heights are fractions of the picture's.
/// </summary>
public static class VistaPainting
{
    private const int Width = 1600, Height = 900;
    private const float Aspect = Width / (float)Height;

    private static readonly Vector2 Sun = new(0.6f * Aspect, 0.53f);
    private static readonly Color Sunlight = Color.Hex(0xffe3a6);

    private static readonly Gradient Sky = new(
        (0.42f, Color.Hex(0xffc978)), (0.56f, Color.Hex(0xf09a5e)), (0.7f, Color.Hex(0xa96b68)), (0.85f, Color.Hex(0x4f5068)),
        (1, Color.Hex(0x25364d)));

    /// <summary>From the farthest to the nearest.</summary>
    private static readonly Ridge[] Ridges =
    [
        new(Foot: 0.43f, Rise: 0.25f, Trees: 0, Color.Hex(0x9c6c72), Mist: Color.Hex(0xeda273)),
        new(Foot: 0.38f, Rise: 0.17f, Trees: 0, Color.Hex(0x7a5a68), Mist: Color.Hex(0xdc926c)),
        new(Foot: 0.34f, Rise: 0.1f, Trees: 0.018f, Color.Hex(0x574b5c), Mist: Color.Hex(0xc07f66)),
        new(Foot: 0.27f, Rise: 0.1f, Trees: 0.04f, Color.Hex(0x36394a), Mist: Color.Hex(0x94665c)),
        new(Foot: 0.17f, Rise: 0.11f, Trees: 0.095f, Color.Hex(0x1c2833), Mist: Color.Hex(0x574a4e)),
    ];

    public static Color Foreground { get; } = Color.Hex(0x0c1417);

    public static Texture Land { get; } = new("Vista", Width, Height, () =>
    {
        uint[] pixels = new uint[Width * Height];
        // Columns can be painted in parallel because each call writes just the pixels of its own
        // column.
        Parallel.For(0, Width, x => PaintColumn(pixels, x));
        return pixels;
    })
    { Repeats = false };

    /// <summary>The height of the near meadow, so far across the picture from 0 to 1.</summary>
    public static float Meadow(float across) =>
        0.15f + 0.085f * Maths.Smooth(0.45f, 0.76f, across) - 0.03f * Maths.Smooth(0.8f, 1.05f, across)
            + 0.04f * Maths.Smooth(0.3f, -0.1f, across);

    private static void PaintColumn(uint[] pixels, int column)
    {
        float x = column / (float)Height, meadow = Meadow(x / Aspect);
        // A ridge's place in the list is its noise seed, here and in Cover, so reordering the
        // ridges reshapes them.
        float[] crests = [.. Ridges.Select((ridge, seed) => ridge.Crest(x, seed))];
        float skyline = crests.Max();
        for (int row = 0; row < Height; row++)
        {
            var point = new Vector2(x, row / (float)Height);
            float fromSun = Vector2.Distance(point, Sun);
            // More than 0.03, or 27 rows, under the highest crest a ridge hides the sky, so its
            // costly noise is skipped.
            var color = point.Y > skyline - 0.03f ? SkyAt(point, fromSun) : Ridges[0].Mist;
            for (int i = 0; i < Ridges.Length && point.Y > meadow - 0.01f; i++)
            {
                // No fir is taller than Trees, so pixels above that, with a little room for the
                // soft edge, are passed over.
                if (point.Y < crests[i] + Ridges[i].Trees + 0.002f)
                    color = color.Blend(Ridges[i].ColorAt(point), Ridges[i].Cover(point, crests[i], i));
            }
            color = color.Blend(Sunlight, 0.6f * MathF.Exp(-fromSun * 7));
            // The meadow's edge is one pixel soft: 0 on the line, 1 a row below. Blend has to
            // limit larger amounts.
            pixels[row * Width + column] = color.Blend(Foreground, (meadow - point.Y) * Height).Packed;
        }
    }

    private static Color SkyAt(Vector2 point, float fromSun)
    {
        float glow = MathF.Exp(-fromSun * 2.6f);
        float cloud = Maths.Smooth(0.05f, 0.5f, Noise.Rough(point * new Vector2(2.2f, 20), 3, seed: 4))
            * Maths.Smooth(0.9f, 0.68f, point.Y);
        // Near the sun the gradient is read up to 0.13 lower, where it is brighter. The last blend
        // is the sun's disc, 0.05 in radius.
        return Sky.At(point.Y - glow * 0.13f)
            .Blend(Color.Hex(0xd98a78).Blend(Sunlight, glow * 1.4f), cloud * 0.6f)
            .Blend(Color.Hex(0xfff8e0), (0.05f - fromSun) * 300);
    }

    /// <param name="Trees">How tall its firs are.</param>
    private sealed record Ridge(float Foot, float Rise, float Trees, Color Color, Color Mist)
    {
        /// <summary>Bare ridges are jagged and wooded ones round, and all of them dip toward the sun.</summary>
        public float Crest(float x, int seed)
        {
            float shape = 0;
            for (int octave = 0; octave < (Trees > 0 ? 1 : 6); octave++)
            {
                // Seven seeds to a ridge leave room for six octaves, so no two ridges share a
                // wave.
                float wave = Noise.At(new Vector2(x * 2.6f * (1 << octave), 0.5f), seed * 7 + octave);
                shape += (Trees > 0 ? 0.5f + wave * 0.6f : 0.62f - MathF.Abs(wave) * 0.8f) / (1 << octave);
            }
            // The rise is 35% of its full size at the sun and whole from half a picture height
            // away.
            return Foot + Rise * shape * (0.35f + 0.65f * Maths.Smooth(0, 0.5f, MathF.Abs(x - Sun.X)));
        }

        public Color ColorAt(Vector2 point) =>
            Mist.Blend(Color, Maths.Smooth(Foot - 0.07f, Foot + Rise * 0.55f + Trees * 0.4f, point.Y));

        /// <summary>How much of a pixel the ridge and its firs cover.</summary>
        public float Cover(Vector2 point, float crest, int seed)
        {
            float inside = crest - point.Y, spacing = Trees * 0.2f;
            // Each trunk is shifted within its own cell, so neighbouring cells are tried too. Bare
            // ridges must stay out, as their spacing is zero.
            for (int near = -1; near <= 1 && Trees > 0 && inside < 0.002f; near++)
            {
                int tree = (int)(point.X / spacing) + near;
                float trunk = (tree + Noise.Hash(tree, 0, 0, seed)) * spacing;
                float belowTip = crest + Trees * (0.3f + 0.7f * Noise.Hash(tree, 1, 0, seed)) - point.Y;
                // The width grows in a sawtooth from the tip down, which makes tiers of boughs.
                float boughs = 0.17f + 0.09f * Maths.Wrap(belowTip / Trees * 9, 1);
                inside = MathF.Max(inside, MathF.Min(belowTip, belowTip * boughs - MathF.Abs(point.X - trunk)));
            }
            return inside * Height + 0.5f;
        }
    }
}
