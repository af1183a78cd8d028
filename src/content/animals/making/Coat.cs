using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallgrass.Content;

/// <summary>The colours of a skin: markings laid over one another, under strokes of fur.</summary>
public sealed class Coat(Color ground)
{
    /// <summary>How far every colour is greyed: nothing wild is clean.</summary>
    private const float Dust = 0.13f;

    private readonly List<Marking> markings = [];

    public Color Ground => ground;

    /// <summary>How strongly the strokes show.</summary>
    public float Roughness { get; set; } = 0.11f;

    /// <summary>Stripes and spots want a finer picture than washes do.</summary>
    public bool IsPatterned { get; set; }

    /// <summary>Takes a part that is sculpted out of its resting pose back to where its markings are given.</summary>
    public Func<CoatPoint, CoatPoint>? Unbend { get; set; }

    /// <summary>Paints what lies inside a row of balls, fading over a distance.</summary>
    public void Tint(uint rgb, float fade, params Knot[] region) => Wash(rgb, 1, fade, region);

    public void Wash(uint rgb, float strength, float fade, params Knot[] region) =>
        markings.Add(new(Color.Hex(rgb, strength), new(0, region), fade, null));

    /// <summary>Paints as thickly as the pattern says, from 0 to 1.</summary>
    public void Pattern(uint rgb, Func<CoatPoint, float> pattern) => markings.Add(new(Color.Hex(rgb), null, 0, pattern));

    public void Pattern(uint rgb, Func<CoatPoint, float> pattern, float fade, params Knot[] region) =>
        markings.Add(new(Color.Hex(rgb), new(0, region), fade, pattern));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Color ColorAt(Vector3 at, Vector3 normal)
    {
        // Strokes run down and back, the way that hair lies.
        var combed = new Vector3(at.X, at.Y * 0.7f - at.Z * 0.7f, (at.Y + at.Z) * 0.16f);
        float grain = Noise.At(combed * 85) * 0.65f + Noise.At(combed * 19 + at * 4) * 0.45f;
        var point = at.X < 0 ? new CoatPoint(at * Figure.Mirror, normal * Figure.Mirror, grain) : new(at, normal, grain);
        point = Unbend?.Invoke(point) ?? point;

        var rgb = ground.Rgb;
        foreach (var (color, region, fade, pattern) in CollectionsMarshal.AsSpan(markings))
        {
            if (region != null && region.IsBeyond(point.At, fade * 1.5f))
                continue;
            float cover = region == null ? 1 : Maths.Smooth(fade, -fade, region.Distance(point.At) + grain * fade * 0.5f);
            if (cover > 0)
                rgb = Vector3.Lerp(rgb, color.Rgb, cover * color.A * (pattern == null ? 1 : Maths.Clamp01(pattern(point))));
        }
        rgb = Vector3.Lerp(rgb, new(Vector3.Dot(rgb, new(0.35f, 0.5f, 0.15f))), Dust + Noise.At(at * 6.5f) * 0.08f);
        rgb += (rgb + new Vector3(0.2f, 0.16f, 0.1f)) * (grain * Roughness * 0.8f);
        return new(rgb.X, rgb.Y, rgb.Z);
    }

    private readonly record struct Marking(Color Color, Blob? Region, float Fade, Func<CoatPoint, float>? Pattern);
}
