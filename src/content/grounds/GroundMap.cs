/*
 * Computes the map one pixel at a time, in metres of the ground. The constructor first stamps
 * every tree into a field of crown heights; ColorAt then layers land, contours, woods, water,
 * shore, tracks, landmarks and the fence, each blend covering those before it, so their order
 * matters. Of puts all this in the texture's pixel function, so the relief and the stands are read
 * only when that function runs.
 */
namespace Tallgrass.Content;

/// <summary>Paints a ground as a map: shaded relief with contours, water, every tree, the tracks and the landmarks.</summary>
internal sealed class GroundMap
{
    private const int Pixels = 1024;
    private const float ContourStep = 5;

    private static readonly Color Paper = Color.Hex(0xe6dcb4), Ink = Color.Hex(0x4a3a26), Road = Color.Hex(0xf6ecc8);
    /// <summary>
    /// East is +X and north is +Z. Light from the upper left is the custom for maps; from below,
    /// hills would look like hollows.
    /// </summary>
    private static readonly Vector3 FromNorthWest = new Vector3(-0.55f, 0.65f, 0.55f).Normalized;

    private readonly GroundPlan plan;
    private readonly Relief relief;

    /// <summary>The height of the crowns above the land, 0 where there are none.</summary>
    private readonly Field crowns = new(0, Ground.Size, Pixels, _ => 0);

    private GroundMap(Ground ground)
    {
        (plan, relief) = (ground.Plan, ground.Relief);
        foreach (var stand in ground.Stands.Where(stand => stand.Kind.IsTree))
        {
            foreach (var tree in stand.Placements)
            {
                float radius = stand.Kind.Spread * tree.Scale * 0.8f + 1.4f;
                // Each crown is a cone, as high as its radius at the trunk and falling 1 per
                // metre: with a radius of 3.8, it is 2 high at 1.8 m out. Where crowns overlap the
                // higher one stays.
                crowns.Stamp(tree.Position.XZ, radius, (place, old) =>
                    MathF.Max(old, radius - Vector2.Distance(place, tree.Position.XZ)));
            }
        }
    }

    public static Texture Of(Ground ground) =>
        new("Map", Pixels, Pixels, () =>
            Texture.Paint("Map", Pixels, Pixels, new GroundMap(ground).ColorAt).Pixels)
        { Repeats = false };

    /// <summary>
    /// Strength of a line at a distance from its middle, with edges softened over 1.2 m, a little
    /// more than a pixel. A half width of 2 gives 1 at 1.4 m and 0 at 2.6 m.
    /// </summary>
    private static float Line(float distance, float halfWidth) =>
        Maths.Progress(halfWidth + 0.6f, halfWidth - 0.6f, MathF.Abs(distance));

    private Color ColorAt(Vector2 uv)
    {
        var place = uv * Ground.Size;
        float height = relief.Heights.At(place), track = relief.FromTrack.At(place);
        var normal = relief.Heights.NormalAt(place, 2);
        // Dividing a difference in height by the slope gives roughly the distance across the map,
        // which keeps contours and shores equally wide on steep and gentle land. The 0.01 avoids
        // dividing by zero on level ground.
        float slope = normal.Level.Length() + 0.01f;
        // The shifted wrap gives the signed height from the nearest contour: 12 m gives 2 (above
        // 10), 9 m gives -1 (below 10).
        var color = Land(place, height, normal)
            .Blend(Ink, 0.2f * Line((Maths.Wrap(height + ContourStep / 2, ContourStep) - ContourStep / 2) / slope, 0.4f));
        // The track is drawn twice, a wide dark line and then a narrower pale one over it, which
        // leaves a dark edge on both sides.
        color = Wooded(color, place)
            .Blend(Water(height), Maths.Progress(0.5f, -0.5f, height / slope))
            .Blend(Ink, 0.55f * MathF.Max(Line(height / slope, 0.5f), Line(track, 3.2f)))
            .Blend(Road, Line(track, 2));
        // The sum of both offsets is constant along a diamond, so each landmark is a pale diamond
        // with a dark border.
        foreach (var landmark in plan.Landmarks)
        {
            var offset = Vector2.Abs(place - landmark.At);
            color = color.Blend(Ink, Line(offset.X + offset.Y, 9)).Blend(Road, Line(offset.X + offset.Y, 5));
        }

        // Negative inside the fence and positive outside, measured from its low and high corners.
        // The larger part decides, so 0 is the fence line itself.
        var beyond = Vector2.Max(plan.Fence[0] - place, place - plan.Fence[1]);
        float outside = MathF.Max(beyond.X, beyond.Y);
        return color.Blend(Ink * 0.6f, 0.8f * Line(outside, 0.8f) + 0.45f * Maths.Clamp01(outside));
    }

    private Color Land(Vector2 place, float height, Vector3 normal)
    {
        var colors = plan.Colors;
        var color = colors.Grass.Blend(colors.Dry, height / 40).Blend(colors.Canopy, relief.Forest.At(place) * 0.4f)
            .Blend(colors.Rock, Maths.Smooth(0.92f, 0.8f, normal.Y)).Blend(colors.Sand, Maths.Smooth(0.8f, 0.3f, height))
            .Blend(Paper, 0.3f);
        // Level ground keeps about 0.98 of its colour; slopes facing the light grow brighter and
        // those turned away darker.
        return color * (0.58f + 0.62f * Vector3.Dot(normal, FromNorthWest) + 0.025f * Noise.At(place / 3));
    }

    private Color Wooded(Color land, Vector2 place)
    {
        // A second sample, 1.2 m to the north-west, tells whether the crown rises or falls towards
        // the light. Rising away from it brightens the leaves, and a crown on that side also
        // shades open land.
        float crown = crowns.At(place), sunward = crowns.At(place + new Vector2(-1.2f, 1.2f));
        var leaves = plan.Colors.Canopy.Blend(land, 0.35f) * (1 + 0.11f * (crown - sunward));
        return (land * (1 - 0.2f * Maths.Clamp01(sunward))).Blend(leaves, crown);
    }

    /// <summary>
    /// Shallow water turns into the deep colour by a depth of 4 m.
    /// </summary>
    private Color Water(float height) =>
        Color.Hex(0x84b8b0).Blend(plan.Colors.Water.Blend(Color.Hex(0x3878a0), 0.55f), -height / 4);
}
