namespace Tallgrass.Content;

/// <summary>The land beyond the map, which is only seen: foothills and the skyline behind them.</summary>
internal sealed class Horizon
{
    /// <summary>
    /// Each sector is drawn whole or not at all. Eight of them show, from anywhere on the map, hardly more land out of
    /// sight than thirty-two would, in a quarter of the draws.
    /// </summary>
    private const int SectorCount = 8;

    /// <summary>A sector's columns are laid out in strips, each a thirty-second of the way round.</summary>
    private const int Strips = 32 / SectorCount;

    private const int Pixels = 1024;
    private const float Span = Ground.Size + 2 * Relief.Surround;

    private readonly GroundPlan plan;
    private readonly Relief relief;

    public Horizon(GroundPlan plan, Relief relief)
    {
        (this.plan, this.relief) = (plan, relief);
        Sectors = [.. Enumerable.Range(0, SectorCount).Select(sector => new DetailLevel[]
        {
            new(Sector(sector, columns: 11, rings: 36)) { IsLavish = true }, new(Sector(sector, columns: 7, rings: 20)),
        })];
        Texture = Texture.Paint("Horizon", Pixels, Pixels, uv =>
            ColorAt(uv * Span - new Vector2(Relief.Surround)), repeats: false, drawnOnly: true);
        Panorama = Texture.Paint("Panorama", 768, 96, SeenFromWater, repeats: false, drawnOnly: true);
        _ = (Texture.Pixels, Panorama.Pixels);
    }

    public DetailLevel[][] Sectors { get; }
    public Texture Texture { get; }

    /// <summary>
    /// The land all round as the water sees it, for it to mirror. Alpha is how much of it shows through the haze.
    /// </summary>
    public Texture Panorama { get; }

    /// <summary>Clockwise round the edge of the map, from 0 to 1, measured from its middle.</summary>
    private static Vector2 EdgeAt(float around)
    {
        float along = around * 4 % 1 * 2 - 1;
        return Ground.Size / 2 * ((int)(around * 4) % 4) switch
        {
            0 => new Vector2(along, 1),
            1 => new Vector2(1, -along),
            2 => new Vector2(-along, -1),
            _ => new Vector2(-1, along),
        };
    }

    /// <param name="columns">Of each strip.</param>
    private Mesh Sector(int sector, int columns, int rings) => GridMesh.Of(columns * Strips, rings + 1, (column, row) =>
    {
        int strip = sector * Strips + column / columns;
        return VertexAt((strip + (float)(column % columns) / columns) / (SectorCount * Strips), row - 1, rings);
    });

    /// <summary>Ring -1 is a skirt under the edge of the map.</summary>
    private Vertex VertexAt(float around, int ring, int rings)
    {
        float outward = MathF.Max(ring, 0) / rings;
        var edge = EdgeAt(around);
        var place = new Vector2(Ground.Size / 2) + Vector2.Lerp(edge, edge.Normalized * Span / 2,
            outward * (0.42f + 0.58f * outward));
        var uv = (place + new Vector2(Relief.Surround)) / Span;
        return new(place.AtHeight(relief.HeightAt(place) - (ring < 0 ? 8 : 0)),
            relief.Distant.NormalAt(place, 1.5f), uint.MaxValue, uv);
    }

    private Color SeenFromWater(Vector2 uv)
    {
        const float TreeHeight = 13, Nearest = 130;
        var (east, north) = MathF.SinCos((uv.X - 0.5f) * MathF.Tau);
        float rise = MathF.Tan(MathF.Asin(uv.Y / 2)), treetops = TreeHeight * (0.65f + 0.35f * Noise.Hash((int)(uv.X * 400)));
        for (float away = Nearest; away < Span / 2; away *= 1.035f)
        {
            var place = new Vector2(Ground.Size / 2) + new Vector2(east, north) * away;
            float land = relief.Distant.At(place), trees = treetops * relief.Forest.At(place) * plan.Woodedness * 1.6f;
            if (land > 1 && land + trees > away * rise)
            {
                var cover = ColorAt(place);
                var seen = cover.Blend(plan.Colors.Summit, cover.A) * (0.8f - 0.25f * relief.Distant.NormalAt(place).Z);
                return seen with { A = MathF.Exp(-away / 2400) };
            }
        }
        return plan.Colors.Rock with { A = 0 };
    }

    /// <summary>How many metres a place lies below those around it. Snow and trees both gather in gullies.</summary>
    private float Hollowness(Vector2 place)
    {
        var land = relief.Distant;
        Vector2 east = new(25, 0), north = new(0, 25);
        return (land.At(place + east) + land.At(place - east) + land.At(place + north) + land.At(place - north)) / 4
            - land.At(place);
    }

    /// <summary>Alpha is how likely snow is to lie there.</summary>
    private Color ColorAt(Vector2 place)
    {
        var colors = plan.Colors;
        float height = relief.Distant.At(place), grain = Noise.Rough(place / 45, 3, plan.Seed);
        float steep = 1 - relief.Distant.NormalAt(place, 0.6f).Y, share = height / plan.Land.SkylineHeight;
        float hollow = Math.Clamp(Hollowness(place) * 0.012f, -0.12f, 0.12f);
        float wild = Maths.Smooth(-0.1f, 0.1f, Noise.At(place / 210, plan.Seed) * 0.5f + grain * 0.4f + plan.Woodedness - 0.2f);
        float forest = float.Lerp(relief.Forest.At(place), wild, Maths.Smooth(150, 300, LandShape.Outside(place)));
        // Open land far off is swales and bleached rises, freckled with scrub where it is greener.
        float sweep = Noise.Rough(place / 320, 2, plan.Seed + 3);
        float scrub = Maths.Smooth(0.2f, 0.45f, Noise.At(place / 16, plan.Seed + 4) + sweep * 0.4f) * 0.6f;
        var open = colors.Grass.Blend(colors.Dry, 0.4f + grain + sweep).Blend(colors.Lush, -sweep * 1.2f)
            .Blend(colors.Canopy * 0.8f, scrub) * (1 + 0.16f * sweep);
        var color = (open.Blend(colors.Canopy, share * 2.2f) * 0.9f)
            .Blend(colors.Canopy * (0.95f + 0.25f * Noise.At(place / 7)), forest);

        color = plan.Land.Skyline switch
        {
            Skyline.Peaks => color
                .Blend(colors.Rock * (0.85f + 0.3f * grain),
                    Maths.Smooth(0.35f, 0.38f, share + steep * 0.4f + grain * 0.1f - hollow)),
            Skyline.Mesas => color.Blend(colors.Summit, Maths.Smooth(0.06f, 0.2f, share + grain * 0.05f))
                .Blend(colors.Rock, Maths.Smooth(0.02f, 0.14f, steep) * 0.8f + Maths.Smooth(0.1f, 0.3f, share) * 0.45f),
            _ => color.Blend(colors.Summit, Maths.Smooth(0.5f, 0.62f, steep + grain * 0.25f - hollow)),
        };
        float snow = plan.Land.Skyline == Skyline.Peaks ? Maths.Progress(0.29f, 0.46f, share - steep * 0.3f + hollow) : 0;
        color = color.Blend(colors.Sand, Maths.Smooth(0.8f, 0.2f, height)).Blend(colors.Water * 0.5f, -height / 2);
        return color with { A = snow };
    }
}
