/*
 * Works out the colour of a single point, with X running along the gun and Y up it. Most patterns
 * take their colours first and return a function of the point, while Carbon and Tempered are such
 * functions themselves. Noise bends or blends the colours, and Speckle and Chequering give a
 * brightness to multiply the result by.
 */
namespace Tallgrass.Content;

/// <summary>Colours for each point of a gun's side view, given in millimetres.</summary>
internal static class Patterns
{
    /// <summary>Growth rings, pores and a cross-cut panel under each hand.</summary>
    public static Func<Vector2, Color> Wood(uint light, uint dark) => at =>
    {
        // A ring is 9 high. Behind z 0 the rings drop by 20 in every 100 to follow the slope of
        // the butt, and the noise makes them waver.
        float rings = (at.Y - MathF.Min(at.X, 0) * 0.2f) / 9 + 3.2f * Noise.Rough(at / new Vector2(210, 55), 2, seed: 3);
        // The power makes a ring darken slowly and then end sharply: halfway through it adds 0.07,
        // and just before the next ring 0.42.
        float grain = MathF.Pow(Maths.Wrap(rings, 1), 2.5f) * 0.42f + 0.3f + 0.34f * Noise.At(new Vector2(at.X / 260, rings / 3));
        float pores = Noise.At(new Vector2(at.X / 14, rings * 6), seed: 5);
        return Color.Hex(light).Blend(Color.Hex(dark), grain + pores * 0.13f) * Chequering(at);
    };

    public static Func<Vector2, Color> Laminate(params uint[] plies) => at =>
    {
        // The 200 keeps ply above zero below the axis, where a negative remainder would be an
        // invalid index. Leaving out the noise, a Y of -24 gives 197, which is ply 1 of four.
        float ply = at.Y / 8 + 2.8f * Noise.At(at / new Vector2(170, 70), seed: 8) + 200;
        var color = Color.Hex(plies[(int)ply % plies.Length]);
        // The last 0.4 of a ply fades into the next, and the remainder takes the last colour back
        // to the first.
        return color.Blend(Color.Hex(plies[((int)ply + 1) % plies.Length]), Maths.Smooth(0.6f, 1, ply % 1)) * Speckle(at);
    };

    /// <param name="blot">The length and height of a blot.</param>
    public static Func<Vector2, Color> Camouflage(Vector2 blot, uint ground, params uint[] blots) => at =>
    {
        var color = Color.Hex(ground);
        var slanted = new Vector2(at.X + at.Y * 0.5f, at.Y) / blot;
        // Later colours lie over earlier ones and need stronger noise, from 0.08, 0.17 and 0.26,
        // so they tend to cover less. With no blots the ground is left plain.
        for (int i = 0; i < blots.Length; i++)
            color = color.Blend(Color.Hex(blots[i]),
                Maths.Smooth(0, 0.04f, Noise.Rough(slanted, 3, seed: i * 7) - 0.08f - i * 0.09f));
        return color * Speckle(at);
    };

    /// <summary>A moulded stock, spattered with a web of darker lacquer.</summary>
    public static Func<Vector2, Color> Webbed(uint ground, uint web) => at =>
        Color.Hex(ground).Blend(Color.Hex(web), 0.5f * Maths.Smooth(0.05f, 0, MathF.Abs(Noise.Rough(at / 16, 2))))
        * Speckle(at) * (1 + 0.09f * Noise.Rough(at / new Vector2(70, 24), 4, seed: 2));

    public static Color Carbon(Vector2 at)
    {
        var weave = new Vector2(at.X + at.Y, at.X - at.Y) / 8;
        // Squares whose two indices add up to an even number show one strand, the others the
        // crossing one. Wrap keeps this right for negative coordinates.
        bool across = Maths.Wrap(MathF.Floor(weave.X) + MathF.Floor(weave.Y), 2) < 1;
        // The sine is 0 at a strand's edges and 1 along its middle, which makes it look round.
        return Color.Hex(0x1c1e22)
            .Blend(Color.Hex(across ? 0x596069u : 0x363a41u), MathF.Sin(Maths.Wrap(across ? weave.X : weave.Y, 1) * MathF.PI));
    }

    public static Func<Vector2, Color> Plain(uint metal) => at => Color.Hex(metal) * (1 + 0.07f * Noise.Rough(at / 25, 2));

    /// <summary>The straw, plum and blue that fire leaves on steel.</summary>
    public static Color Tempered(Vector2 at)
    {
        float heat = Noise.Rough(at / 17, 3, seed: 11);
        // Each blend begins where the one before is complete, so no more than two colours mix at a
        // point.
        return Color.Hex(0xa39b86).Blend(Color.Hex(0x8a7350), Maths.Smooth(-0.35f, -0.1f, heat))
            .Blend(Color.Hex(0x5c5060), Maths.Smooth(-0.1f, 0.1f, heat))
            .Blend(Color.Hex(0x435a75), Maths.Smooth(0.1f, 0.35f, heat));
    }

    /// <summary>Rows of scrolls that curl one way and then the other.</summary>
    public static Func<Vector2, Color> Engraved(uint metal, uint cut) => at =>
    {
        const float scroll = 21;
        // Odd rows are shifted by half a cell, so that the scrolls are staggered like bricks.
        var cell = new Vector2(at.X / scroll + MathF.Floor(at.Y / scroll) / 2, at.Y / scroll);
        var local = new Vector2(Maths.Wrap(cell.X, 1), Maths.Wrap(cell.Y, 1)) - new Vector2(0.5f);
        // The angle is counted in turns, and its sign flips from one cell to the next. Where it
        // jumps from 0.5 to -0.5 the step is a whole turn, which Wrap hides, so the spiral has no
        // seam.
        float turn = MathF.Atan2(local.Y, local.X) / MathF.Tau * (Maths.Wrap(cell.X, 2) < 1 ? 1 : -1), reach = local.Length();
        float line = Maths.Smooth(0.26f, 0.1f, MathF.Abs(Maths.Wrap(reach * 5 + turn, 1) - 0.5f));
        // Corners beyond the circle of radius 0.5 get an even shade instead of a cut line.
        return Color.Hex(metal).Blend(Color.Hex(cut), reach < 0.5f ? line * 0.85f : 0.55f);
    };

    private static float Speckle(Vector2 at) => 1 + 0.05f * Noise.At(at / 1.5f);

    private static float Chequering(Vector2 at)
    {
        // Both measures are below 1 inside their panel: a slanted ellipse around (-76, -58), and a
        // tapering shape around (265, -24). The smaller one decides.
        float wrist = ((new Vector2(at.X + 76, at.Y + 58 - (at.X + 76) * 0.7f)) / new Vector2(26, 22)).Length();
        float foreEnd = MathF.Abs(at.X - 265) / 260 + MathF.Max(MathF.Abs(at.Y + 24) / 13, MathF.Abs(at.X - 265) / 95);
        float edge = MathF.Min(wrist, foreEnd);
        float diamonds = MathF.Abs(MathF.Sin((at.X * 0.6f + at.Y) * 0.7f) * MathF.Sin((at.X * 0.6f - at.Y) * 0.7f));
        // Outside both panels the wood is unchanged, from 0.92 to 1 runs a dark border, and within
        // that the diamonds vary between 0.62 and 1.02.
        return edge > 1 ? 1 : edge > 0.92f ? 0.6f : 0.62f + 0.4f * diamonds;
    }
}
