/*
 * Bakes the colour of the ground into one texture, in two passes. The constructor first stamps
 * plant shade and track distances into fields, then WashAt works out a coarse colour for each
 * terrain point from height, slope, noise, shade and camp. ColorAt runs for the texture's pixels,
 * blends the wash between points and adds tracks, tussocks, mowing stripes and speckle. The order
 * matters, since each pass reads what the one before has filled in. Alpha travels through the
 * blends with the colour, so covering grass with soil or rock also lowers its growth.
 */
namespace Tallgrass.Content;

/// <summary>Paints the ground as seen from above, without its plants. Alpha says how well grass grows.</summary>
internal sealed class GroundPaint
{
    private const int Pixels = 2048, Points = Relief.Cells + 1;

    /// <summary>From the middle of a track to each of its ruts.</summary>
    private const float Rut = 0.95f;

    /// <summary>Of a pass of the mower.</summary>
    private const float StripeWidth = 3.5f;

    private readonly GroundPlan plan;
    private readonly GroundColors colors;
    private readonly Relief relief;
    private readonly Field shade = new(_ => 0), fromTrack;

    /// <summary>The broad colours, one for each point of the terrain; the fine work goes on top.</summary>
    private readonly Vector4[] wash = new Vector4[Points * Points];

    public GroundPaint(GroundPlan plan, Relief relief, IEnumerable<Stand> stands)
    {
        (this.plan, colors, this.relief) = (plan, plan.Colors, relief);
        // All shade must be cast before the wash below, which reads it.
        foreach (var stand in stands.Where(stand => stand.Kind.Spread > 0))
        {
            foreach (var plant in stand.Placements)
                CastShade(plant.Position.XZ, stand.Kind.Spread * plant.Scale + 1);
        }
        // The 9 stands for no track near: it lies beyond the 4 that ColorAt tests for. Taking the
        // minimum keeps the nearest track where several meet.
        fromTrack = new(0, Ground.Size, Pixels, _ => 9);
        relief.StampTracks(fromTrack, 4, MathF.Min);
        // Rows can run in parallel because each writes only its own part of the wash and the
        // fields are just read.
        Parallel.For(0, Points, z =>
        {
            for (int x = 0; x < Points; x++)
            {
                var color = WashAt(relief.Heights.PlaceOf(x, z));
                wash[z * Points + x] = new(color.Rgb, color.A);
            }
        });
        Texture = Texture.Paint("Ground", Pixels, Pixels, ColorAt, repeats: false, drawnOnly: true);
        _ = Texture.Pixels;
    }

    public Texture Texture { get; }

    private static Color Bare(Color color, float grass = 0) => color with { A = grass };

    /// <summary>
    /// Each plant covers a share of the light still left, so overlapping shade nears 1 without
    /// passing it: two full casts give 0.7, then 0.91.
    /// </summary>
    private void CastShade(Vector2 centre, float radius) => shade.Stamp(centre, radius, (place, old) =>
        old + (1 - old) * 0.7f * Maths.Smooth(radius, radius * 0.2f, Vector2.Distance(place, centre)));

    private Color WashAt(Vector2 place)
    {
        int seed = plan.Seed + 20;
        float height = relief.Heights.At(place), steep = 1 - relief.Heights.NormalAt(place).Y;
        float broad = Noise.Rough(place / 70, 3, seed), fine = Noise.Rough(place / 9, 2, seed + 1);
        // Grazed swales and bleached rises some hundreds of metres across, which are all that shape the land from afar.
        float sweep = Noise.Rough(place / 240, 2, seed + 3);
        // Above zero leans to Dry, below to Lush. Slopes dry the ground, and land near the water's
        // level loses up to 0.6.
        float dryness = broad * 1.3f + fine * 0.6f + steep * 3 - Maths.Smooth(2.5f, 0.3f, height) * 0.6f;
        var color = colors.Grass.Blend(dryness > 0 ? colors.Dry : colors.Lush, MathF.Abs(dryness))
            .Blend(colors.Lush * 0.92f, Maths.Smooth(0.05f, 0.25f, sweep) * 0.5f)
            .Blend(colors.Dry * 1.04f, Maths.Smooth(-0.05f, -0.25f, sweep) * 0.45f) with
        { A = 0.88f + 0.3f * fine };

        float bare = Noise.Rough(place / 26, 3, seed + 2) + plan.Grass.Bareness - 0.75f;
        float trodden = Maths.Smooth(7, 2, Vector2.Distance(place, plan.Camp.At) + fine * 4);
        float shaded = shade.At(place);
        // Later blends cover earlier ones, so rock hides litter, and sand and water hide rock.
        // Without the noise, rock starts at a steepness of 0.15 and is full at 0.22, slopes of
        // about 32 and 39 degrees.
        color = color
            .Blend(Bare(colors.Soil, 0.3f), MathF.Max(Maths.Smooth(0, 0.25f, bare) * 0.8f, trodden * 0.45f))
            .Blend(Bare(colors.Lush.Blend(colors.Litter, 0.7f + fine), 0.45f), shaded * relief.Forest.At(place))
            .Blend(Bare(colors.Rock * (0.9f + 0.2f * fine)), Maths.Smooth(0.15f, 0.22f, steep + fine * 0.05f))
            .Blend(Bare(colors.Sand), Maths.Smooth(0.28f, 0.1f, height + fine * 0.15f + broad * 0.35f))
            .Blend(Bare(colors.Sand * 0.68f), Maths.Smooth(0.1f, -0.05f, height))
            .Blend(Bare(colors.Water * 0.6f), Maths.Smooth(0.1f, -0.95f, height));
        float mown = Maths.Smooth(Ground.CampFloor, 9, Vector2.Distance(place, plan.Camp.At));
        if (mown > 0 && plan.HasCamp)
        {
            // Turned back by the camp's heading, because FromBareEarth is given a place in the
            // camp's own axes.
            var inCamp = Quaternion.Euler(0, -plan.Camp.Heading, 0) * (place - plan.Camp.At).AtHeight(0);
            color = color.Blend(Bare(colors.Soil * 0.92f), Maths.Smooth(2, -0.3f, Camp.FromBareEarth(inCamp) + fine));
        }
        // The cap on alpha falls to 0.48 close to the camp's place, and applies whether or not the
        // plan has a camp.
        return color with { A = MathF.Min(color.A, 1 - 0.52f * mown) } * (1 - 0.3f * shaded);
    }

    private Color ColorAt(Vector2 uv)
    {
        // Both coordinates must stay below 1, as the blend also reads the next column and the next
        // row.
        var cell = uv * Relief.Cells;
        int x = (int)cell.X, z = (int)cell.Y, south = z * Points + x, north = south + Points;
        var mixed = Vector4.Lerp(
            Vector4.Lerp(wash[south], wash[south + 1], cell.X - x),
                Vector4.Lerp(wash[north], wash[north + 1], cell.X - x), cell.Y - z);
        var color = new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);

        float speck = Noise.Hash((int)(uv.X * Pixels), (int)(uv.Y * Pixels)) - 0.5f, across = fromTrack.At(uv * Ground.Size);
        if (across < 4)
        {
            // The whole track is worn faintly first, then the ruts are laid over it. Distance has
            // no side, so one band around 0.95 draws both ruts: full from 0.65 to 1.25, gone by
            // 0.23 and 1.67.
            color = color.Blend(Bare(colors.Soil * 0.85f, 0.1f),
                0.45f * Maths.Smooth(Relief.TrackReach + 0.5f, 1.2f, across + speck * 0.6f))
                .Blend(Bare(colors.Soil * 1.08f), Maths.Smooth(0.72f, 0.3f, MathF.Abs(across - Rut)));
        }
        return Mown(Tussocks(color, uv * Ground.Size), uv * Ground.Size) * (1 + 0.07f * speck);
    }

    /// <summary>Where no game is kept the meadow is mown, in stripes that run from the stand down the range.</summary>
    private Color Mown(Color color, Vector2 place)
    {
        if (plan.HasCamp)
            return color;
        var across = Quaternion.Euler(0, -plan.Camp.Heading, 0) * (place - plan.Camp.At).AtHeight(0);
        // The sine changes sign every StripeWidth, so light and dark passes alternate: 1.75 across
        // gives 1.12 times the colour, 5.25 gives 0.88, where the grass is fully kept.
        float stripe = Maths.Smooth(-0.25f, 0.25f, MathF.Sin(across.X * MathF.PI / StripeWidth));
        float kept = Maths.Smooth(0.5f, 0.8f, color.A) * (1 - relief.Forest.At(place));
        return color * (1 + (stripe - 0.5f) * 0.24f * kept);
    }

    /// <summary>
    /// A meadow is tussocks that catch the light, some greener and some gone to straw: what a scope sees where the blades are few.
    /// </summary>
    private Color Tussocks(Color color, Vector2 place)
    {
        // The weight grown is zero up to 0.2 anyway, so leaving early only saves the noise.
        if (color.A < 0.2f)
            return color;
        int seed = plan.Seed + 30;
        float grown = Maths.Smooth(0.2f, 0.6f, color.A);
        float clump = Noise.Rough(place / 1.4f, 2, seed), straw = Noise.Rough(place / 6, 3, seed + 1);
        // Straw and lush take the pixel's own alpha, so mottling changes the hue but not the
        // growth. Only one of the two acts at a place, by the sign of straw.
        var mottled = color.Blend(colors.Dry with { A = color.A }, Maths.Smooth(0, 0.6f, straw) * 0.55f)
            .Blend(colors.Lush with { A = color.A }, Maths.Smooth(0, 0.6f, -straw) * 0.22f);
        return color.Blend(mottled * (1 + 0.24f * Maths.Smooth(0, 0.5f, clump) - 0.07f * Maths.Smooth(0, 0.5f, -clump)), grown);
    }
}
