namespace Tallgrass.Content;

/// <summary>A ball on the spine of a <see cref="Blob"/>.</summary>
/// <param name="Width">Stretches the ball along X.</param>
/// <param name="Bone">What moves the stretch from here to the next knot, for those who skin the shape.</param>
public readonly record struct Knot(Vector3 At, float Radius, float Width = 1, int Bone = 0)
{
    /// <summary>A smooth curve through the knots, with so many steps from each to the next.</summary>
    public static Knot[] Curve(Knot[] knots, int steps)
    {
        var curve = new Knot[(knots.Length - 1) * steps + 1];
        for (int i = 0; i < curve.Length; i++)
            curve[i] = Along(knots, i / steps, i % steps / (float)steps);
        return curve;
    }

    /// <summary>The ball at a progress from 0 to 1 along the smooth curve through the knots.</summary>
    public static Knot Along(Knot[] knots, float progress)
    {
        float exact = Maths.Clamp01(progress) * (knots.Length - 1);
        return Along(knots, (int)exact, exact - (int)exact);
    }

    private static Knot Along(Knot[] knots, int index, float t)
    {
        if (index == knots.Length - 1)
            return knots[index];
        Knot from = knots[index], to = knots[index + 1];
        Vector4 b = new(from.At, from.Radius), c = new(to.At, to.Radius);
        float span = from.At.DistanceTo(to.At);
        Vector4 leaving = Slope(index) * span, arriving = Slope(index + 1) * span;
        var ball = b + t * (leaving + t * (3 * (c - b) - 2 * leaving - arriving + t * (2 * (b - c) + leaving + arriving)));
        return new(ball.AsVector3(), MathF.Max(ball.W, 0), Maths.Lerp(from.Width, to.Width, t), from.Bone);

        Vector4 Slope(int at)
        {
            Knot before = knots[Math.Max(at - 1, 0)], here = knots[at], after = knots[Math.Min(at + 1, knots.Length - 1)];
            float length = before.At.DistanceTo(here.At) + here.At.DistanceTo(after.At);
            return new Vector4(after.At - before.At, after.Radius - before.Radius) / MathF.Max(length, 1e-6f);
        }
    }
}
