/*
 * Paints and models the features of a head on a figure whose flesh and coat are already made. Add
 * chooses open jaws or closed lips by the skull's Opens, then does the nose and finally the eye,
 * whose lids AddEye builds as well. Flat marks go into the coat, while eyeballs, lids and fangs
 * are separate trimmings tied to a bone. Positions are found by probing the figure's surface, so
 * changing the flesh afterwards would leave them off the skin.
 */
namespace Tallgrass.Content;

/// <summary>Eyes, nose and mouth. They go on last, over every marking.</summary>
public static class Face
{
    private const uint Dark = 0x1a1310, Tooth = 0xf2ead6;

    public static void Add(Figure figure, Head head)
    {
        if (head.Skull.Opens > 0)
            AddJaws(figure, head);
        else
            AddLips(figure, head);
        AddNose(figure, head);

        float radius = head.Skull.Eye * head.Length;
        var outward = figure.Field.Normal(head.Eye, radius * 2);
        // The head gives only a rough place for the eye, so the search starts one radius beneath
        // it and goes outwards to the skin itself.
        var eye = figure.Field.Exit(head.Eye - outward * radius, outward);
        // Points inwards, down and forwards, laid flat on the skin: the way to the front corner of
        // the eye. The dark wash runs further that way, 1.7 radii against 1.35 behind.
        var corner = (head.Tilt * new Vector3(-0.7f, -0.3f, 1)).AlongPlane(outward).Normalized * radius;
        figure.Coat.Wash(Dark, 0.9f, radius * 0.3f,
            new(eye - corner * 1.35f, radius * 0.15f), new(eye, radius * 0.82f), new(eye + corner * 1.7f, radius * 0.2f));
        AddEye(figure, head.Bone, eye, Quaternion.Facing(outward, corner), new(radius * 0.72f, radius * 1.25f), head.Skull.Iris);
    }

    /// <summary>Sets an eye with a glint into the skin.</summary>
    /// <param name="frame">Looks along +Z, with the corners of the lids on Y.</param>
    /// <param name="opening">Half the height and half the length of the gap between the lids.</param>
    public static void AddEye(Figure figure, int bone, Vector3 onSkin, Quaternion frame, Vector2 opening, uint iris)
    {
        float radius = (opening.X + opening.Y) / 2;
        // From the rim to the centre: a skirt sunk into the skin, a black edge, two rings of iris
        // and two of pupil.
        float[] rings = [1.9f, 1, 0.9f, 0.5f, 0.42f, 0];
        figure.Trim(new(bone, 12, rings.Length - 1, (around, along) =>
        {
            int ring = (int)MathF.Round(along * (rings.Length - 1));
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            float lids = Maths.Lerp(opening.Y, opening.X, MathF.Pow(MathF.Abs(cos), 0.8f));
            // A ring stays round until the lids cut it off. With an opening of 0.72 by 1.25 the
            // radius is 0.985, so the outer iris ring wants 0.80: it gets that towards the
            // corners, but only 0.65 at the top.
            float reach = MathF.Min(rings[ring] * radius * 0.9f, lids * (ring == 0 ? 1.05f : 0.9f));
            float bulge = ring == 0 ? -0.3f : 0.34f - 0.3f * MathF.Pow(reach / lids, 2);
            var across = frame * new Vector3(cos, sin, 0);
            // The iris darkens towards the top, from 1.1 of its colour at the bottom to 0.4, as if
            // the brow shaded it.
            var color = ring is 2 or 3 ? Color.Hex(iris) * (0.75f - across.Y * 0.35f) : Color.Hex(0x0b0807);
            return (onSkin + across * reach + frame * Vector3.Forward * bulge * radius, color);
        }, Levels: 1));
        var glint = onSkin + frame * Vector3.Forward * radius * 0.26f + new Vector3(0, 0.3f, 0.08f) * radius;
        figure.Trim(Trimming.Bead(bone, glint, radius * 0.13f, 0xffffff));
        AddLids(figure, bone, onSkin, frame, opening);
    }

    private static void AddLids(Figure figure, int head, Vector3 onSkin, Quaternion frame, Vector2 opening)
    {
        float radius = (opening.X + opening.Y) / 2;
        Vector3 outward = frame * Vector3.Forward, brow = frame * Vector3.Right;
        // The lid waits 1.1 radii beneath the skin, and its front, 0.62 radii thick, stays below
        // the sunken rim of the eye. Posture.ShutEyes adds the bone's Shutting, and a share of 1
        // brings the lid's middle to the skin.
        Vector3 shutting = outward * radius * 1.1f, hidden = onSkin - shutting;
        int lid = figure.AddBone("Eyelid", head, hidden, AnimalHit.HitType.HEAD);
        figure.Bones[lid] = figure.Bones[lid] with { Shutting = shutting };
        // AddBone has made the left twin right after the lid, and it must move out on its own
        // side.
        figure.Bones[lid + 1] = figure.Bones[lid + 1] with { Shutting = shutting * Figure.Mirror };

        // Sampled two radii above the eye, clear of the dark wash. CopySign picks whichever way
        // along the brow axis leads up, even if the frame is upside down.
        var fur = figure.Coat.ColorAt(onSkin + brow * float.CopySign(radius * 2, brow.Y), outward) * 0.85f;
        // Heights from one edge of the lid to the other. Girth closes both ends to a point, and
        // the ring at exactly 0 becomes the dark line where the lids meet.
        float[] rings = [-1, -0.65f, -0.16f, 0, 0.16f, 0.65f, 1];
        figure.Trim(new(lid, 6, rings.Length - 1, (around, along) =>
        {
            float up = rings[(int)MathF.Round(along * (rings.Length - 1))], girth = MathF.Sqrt(1 - up * up);
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            var offset = new Vector3(up * opening.X * 1.35f, cos * girth * opening.Y * 1.4f, sin * girth * radius * 0.62f);
            return (hidden + frame * offset, up == 0 ? Color.Hex(Dark) : fur);
        }, Levels: 1));
    }

    private static void AddLips(Figure figure, Head head)
    {
        var (_, _, _, muzzle, nose, drop) = head.Skull;
        float reach = head.Skull.Reach, gape = head.Skull.Gape;
        // Gape sets how far back the corner of the mouth lies: at 0.4 it is at 0.6 of the reach.
        // At 0 the wash has no strength, so no mouth shows.
        figure.Coat.Wash(Dark, gape > 0 ? 0.7f : 0, 0.008f * head.Length,
            head.Ball(reach * (1 - gape), -drop - Maths.Lerp(nose, muzzle, gape) * 0.62f, 0.003f, 0, 150),
            head.Ball(reach + nose, -drop - nose * 0.6f, 0.008f, 0, 90));
    }

    private static void AddJaws(Figure figure, Head head)
    {
        var (_, _, _, _, nose, drop) = head.Skull;
        float reach = head.Skull.Reach, side = nose * head.Skull.NoseWidth;
        Knot[] mouth = [head.Ball(reach * 0.42f, -drop - nose * 0.9f, nose * 1.1f), head.Ball(reach, -drop - nose * 0.6f, nose)];
        mouth = [.. mouth.Select(knot => knot with { Width = head.Skull.NoseWidth * 1.2f })];
        var up = head.Tilt * Vector3.Up;
        figure.Coat.Pattern(Dark, point => Maths.Smooth(0.35f, 0.6f, Inward(point)), 0.02f * head.Length, mouth);
        // Goes over the dark layer but needs a surface facing more squarely into the mouth, so a
        // dark rim is left at the lips.
        figure.Coat.Pattern(0x9c4448, point => Maths.Smooth(0.75f, 0.92f, Inward(point)), 0.02f * head.Length, mouth);

        float fang = nose * head.Skull.Fangs;
        if (fang <= 0)
            return;
        Knot upper = head.Ball(reach, -drop - nose * 0.5f, fang * 0.26f, side * 0.52f);
        Knot lower = head.Ball(reach + nose * 0.15f, -drop - nose * 0.5f, fang * 0.22f, side * 0.36f);
        var length = up * fang * head.Length;
        figure.Trim(Trimming.Spike(head.Bone, Tooth, upper, -length * 1.1f));
        // The lower fang is placed and tilted as the open jaw carries it, and so stays upright on
        // the jaw.
        figure.Trim(Trimming.Spike(head.Jaw, Tooth, head.Opened(lower), Quaternion.Euler(head.Skull.Opens, 0, 0) * length));

        // Positive for surfaces facing into the mouth: those looking up on the jaw, and down on
        // the upper side.
        float Inward(CoatPoint point) => Vector3.Dot(point.Normal, up) * (point.IsOnJaw ? 1 : -1);
    }

    private static void AddNose(Figure figure, Head head)
    {
        var skull = head.Skull;
        float size = skull.Nose * head.Length, pad = size * skull.NosePad;
        if (pad > 0)
        {
            float spread = skull.NosePad * skull.NoseWidth * 0.6f;
            // Two strokes from the same outer point to a low and a high point on the midline
            // together fill a wedge-shaped pad.
            figure.Coat.Tint(skull.NoseColor, size * 0.06f, On(new(spread, 0.62f, 1), pad * 0.42f),
                On(new(0, 0.1f, 1), pad * 0.42f));
            figure.Coat.Tint(skull.NoseColor, size * 0.06f, On(new(spread, 0.62f, 1), pad * 0.42f),
                On(new(0, 0.72f, 1), pad * 0.42f));
            figure.Coat.Wash(Dark, 0.7f, size * 0.04f, On(new(0, 0.1f, 1), size * 0.04f), On(new(0, -0.6f, 1), size * 0.04f));
        }
        if (skull.Nostril is { } way)
            figure.Coat.Wash(0x080606, 0.85f, size * 0.07f, On(way, size * 0.12f),
                On(way + new Vector3(0.28f, 0.24f, 0), size * 0.06f));

        // Follows a direction from the middle of the nose out to the skin, so the marks sit on the
        // surface whatever the muzzle's shape.
        Knot On(Vector3 direction, float radius) =>
            new(figure.Field.Exit(head.Ball(skull.Reach, -skull.Drop, 0).At, head.Tilt * direction), radius);
    }
}
