/*
 * Builds the model of a flying bird from a handful of proportions. Make creates one Figure, and
 * the Add methods write bones, flesh, paint and feathers into it; AddWing and AddTail also return
 * the bone that Flight will move. Features must run after the body exists and before AddFace,
 * because the beak and eyes are placed where a line from the skull leaves the flesh, and a species
 * may have added or carved flesh there. Wings, legs and tail are described on the right side only,
 * at x of zero or more.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>A bird on the wing, one unit long from beak to tail.</summary>
public sealed record Flier : BodyPlan
{
    /// <summary>The height of its spine above its origin.</summary>
    public const float Spine = 0.13f;

    /// <summary>The radius of its breast.</summary>
    public required float Girth { get; init; }

    public required Knot Skull { get; init; }
    public required uint Belly { get; init; }

    /// <summary>Its length and radius, and how far its tip hooks down.</summary>
    public required (float Length, float Radius, float Hook, uint Color) Beak { get; init; }

    public (Vector3 Gaze, float Radius, uint Iris) Eyes { get; init; } = (new(1, 0.3f, 0.45f), 0.013f, 0x24140a);

    /// <summary>One wing's length and depth, and from 0 to 1 how pointed it is.</summary>
    public required (float Span, float Chord, float Taper) Wing { get; init; }

    /// <summary>The feathers of the hand, the arm and the shoulder. A feather's face is its underside.</summary>
    public required (Leaf Hand, Leaf Arm, Leaf Cover) Feathers { get; init; }

    /// <summary>Its length, the degrees that it fans out to each side, and its feathers.</summary>
    public required (float Length, float Fan, Leaf Feather) Tail { get; init; }

    public uint Feet { get; init; } = 0x3a302a;

    /// <summary>Wingbeats a second.</summary>
    public required float Beat { get; init; }

    /// <summary>How many beats' time it sails between bouts of flapping.</summary>
    public required int Sails { get; init; }

    /// <summary>Adds what is the species' own, given the ball of its head.</summary>
    public Action<Figure, Knot>? Features { get; init; }

    public override AnimalModel Make(string name, SpeciesTraits traits)
    {
        var figure = new Figure(Color.Hex(Fur));
        int body = figure.AddBone("Body", -1, Vector3.Up * Spine);
        // Skull.At is measured from the spine, so Spine is added here. The sparrow's 0.06 becomes
        // a height of 0.19.
        var middle = Skull.At + Vector3.Up * Spine;
        // The head turns about a point one skull radius behind its middle, where the neck meets
        // it.
        int head = figure.AddBone("Head", body, middle - Vector3.Forward * Skull.Radius, AnimalHit.HitType.HEAD);
        var skull = Skull with { At = middle, Bone = head };
        AddBody(figure, body, skull);
        int wing = AddWing(figure, body), tail = AddTail(figure, body);
        Features?.Invoke(figure, skull);
        AddFace(figure, skull);
        var flight = new Flight(figure.Bones, wing, tail, head);
        // The clips wait in a function because they need the hull, which only its caller has.
        return new(name, figure, Size, [2400, 400, 120], hull => flight.Clips(Beat, Sails, hull));
    }

    private void AddBody(Figure figure, int body, Knot skull)
    {
        Knot breast = Ball(0.07f, Spine - 0.01f, Girth), vent = Ball(-0.25f, Spine + 0.01f, Girth * 0.28f, 0, 1.6f);
        // Copying the skull keeps its bone and width, so the neck, 62% of the way up from the
        // breast, turns with the head.
        var neck = skull with { At = breast.At.Blend(skull.At, 0.62f), Radius = skull.Radius * 0.92f };
        figure.Flesh(0, vent, Ball(-0.09f, Spine - 0.005f, Girth * 0.8f, 0, 1.1f), breast);
        figure.Flesh(0.04f, breast with { Radius = Girth * 0.85f }, neck, skull);
        figure.Hittable(body, new(0, Spine, 0.1f), new(0, Spine, -0.3f), Girth * 1.2f);
        figure.Hittable(skull.Bone, skull.At, skull.At + Vector3.Forward * Beak.Length, skull.Radius);
        // The limits run downwards: no belly colour where the normal's Y is above 0.15, full
        // colour below -0.4. Grain shifts the value by a fifth, which roughens the edge.
        figure.Coat.Pattern(Belly, point => Maths.Smooth(0.15f, -0.4f, point.Normal.Y + point.Grain * 0.2f));

        // A stouter bird tucks its legs lower: a Girth of 0.15 gives 0.034, and 0.115 gives 0.056.
        // The last knot has no radius, so the foot ends in a point.
        float tucked = Spine - Girth * 0.64f;
        Knot[] leg =
        [
            Ball(-0.1f, tucked, 0.016f, 0.03f), Ball(-0.2f, tucked, 0.009f, 0.028f),
            Ball(-0.25f, tucked, 0.016f, 0.026f), Ball(-0.29f, tucked, 0, 0.026f),
        ];
        figure.Trim(Trimming.Horn(body, Feet, Feet, leg) with { Levels = 1 });
    }

    private int AddWing(Figure figure, int body)
    {
        var (span, chord, taper) = Wing;
        Vector3 shoulder = new(Girth * 0.55f, Spine + Girth * 0.45f, 0.115f),
            wrist = new(span * 0.44f, shoulder.Y + 0.02f, 0.17f);
        // A pointed wing has its finger further back, by up to 0.05 at a Taper of 1.
        Vector3 finger = new(span * 0.68f, wrist.Y, 0.155f - taper * 0.05f);
        int arm = figure.AddBone("Wing", body, shoulder), hand = figure.AddBone("Hand", arm, wrist, AnimalHit.HitType.HAND);
        figure.Flesh(0.03f, new(shoulder, Girth * 0.33f, 1, arm), new(wrist, 0.021f, 1, hand), new(finger, 0.014f, 1, hand));
        // The capsule is moved back from the bones by part of the chord, so that it covers the
        // feathers and not just the flesh.
        figure.Hittable(hand, shoulder.Blend(wrist, 0.5f) - Vector3.Forward * chord / 2, finger - Vector3.Forward * chord / 3,
            chord / 2);

        const int Count = 9;
        for (int i = 0; i < Count; i++)
        {
            float t = i / (Count - 1f), bow = MathF.Sin(t * MathF.PI);
            // Squaring t keeps the inner primaries near the chord's length and leaves most of the
            // change to the tip. The bow then lengthens the middle ones of a blunt wing. For the
            // eagle (span 1.18, chord 0.4, Taper 0) the lengths are 0.412 at the wrist, 0.468 in
            // the middle and 0.378 at the tip.
            float primary = Maths.Lerp(chord * (1.03f - taper * 0.12f), span - finger.X, t * t) * (1 + (1 - taper) * 0.16f * bow);
            // Odd feathers sit slightly higher, so that neighbours do not lie in one plane.
            var overlap = Vector3.Up * 0.0012f * (i % 2);
            Row(arm, shoulder.Blend(wrist, t) + overlap, Maths.Lerp(-4, 12, t), chord * (1 + 0.06f * bow), Feathers.Arm);
            Row(hand, wrist.Blend(finger, t * 1.2f) + overlap, Maths.Lerp(16, 92 - taper * 24, t), primary, Feathers.Hand);
        }
        return arm;

        // One long feather, with a short one over its root and another under it.
        void Row(int bone, Vector3 root, float degrees, float length, Leaf feather)
        {
            // At 0 degrees a feather points straight back, and at 90 straight out along the wing.
            // The outermost primary reaches 92 on a blunt wing and 68 on a fully pointed one.
            var reach = Quaternion.Euler(0, 180 - degrees, 0) * Vector3.Forward * length;
            // Width falls as length grows. For the sparrow's first arm feather it is 0.16 * 0.72 /
            // 0.33 * 0.28, about 0.098.
            var quill = feather with { Width = feather.Width * span / length * 0.28f };
            var cover = Feathers.Cover with { Width = Feathers.Cover.Width * span / length * 0.62f };
            figure.Trim(quill.Grow(bone, root, root + reach, Vector3.Down));
            foreach (var side in (Vector3[])[Vector3.Up, Vector3.Down])
            {
                var grown = cover.Grow(bone, root + side * 0.016f, root + reach * 0.55f + side * 0.011f, Vector3.Down);
                figure.Trim(grown with { Levels = side.Y > 0 ? 2 : 1 });
            }
        }
    }

    private int AddTail(Figure figure, int body)
    {
        var root = new Vector3(0, Spine + 0.015f, -0.2f);
        int tail = figure.AddBone("Tail", body, root);
        for (int i = 0; i < 5; i++)
        {
            // Each feather starts a little further out and lower than the last, so they stack
            // beneath the middle one. With a Fan of 30 they point 0, 7.5, 15, 22.5 and 30 degrees
            // aside.
            var from = root + new Vector3(i * 0.008f, -i * 0.002f, 0);
            figure.Trim(Tail.Feather.Grow(tail, from,
                from - Quaternion.Euler(0, -Tail.Fan * i / 4, 0) * Vector3.Forward * Tail.Length, Vector3.Down));
        }
        return tail;
    }

    private void AddFace(Figure figure, Knot skull)
    {
        var (length, radius, hook, color) = Beak;
        var root = figure.Field.Exit(skull.At, new(0, -0.15f, 1));
        // A length of zero means no horn; the duck uses this and shapes its bill from flesh in
        // Features.
        if (length > 0)
        {
            // The horn starts one radius inside the face, so no gap shows at its root. Its tip
            // drops by 0.05 + 0.55 * hook of its length: 0.6 for the eagle's hook of 1.
            figure.Trim(Trimming.Horn(skull.Bone, color, color,
            [
                new(root - Vector3.Forward * radius, radius * 1.1f),
                new(root + new Vector3(0, 0, length * 0.4f), radius * (0.72f + hook * 0.2f)),
                new(root + new Vector3(0, -hook * 0.15f, 0.8f) * length, radius * (0.35f + hook * 0.25f)),
                new(root + new Vector3(0, -0.05f - hook * 0.55f, 1) * length, 0),
            ]));
        }
        var eye = figure.Field.Exit(skull.At, Eyes.Gaze);
        // The dark patch is 5% wider than the eye, which leaves a thin rim around it.
        figure.Coat.Tint(0x15110f, 0.003f, new Knot(eye, Eyes.Radius * 1.05f));
        Face.AddEye(figure, skull.Bone, eye, Quaternion.Facing(figure.Field.Normal(eye, 0.02f), Vector3.Forward),
            new(Eyes.Radius), Eyes.Iris);
    }
}
