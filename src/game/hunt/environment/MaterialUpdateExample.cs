/*
 * Each frame turns the clock into a place in the rainbow and writes four colours to the material,
 * each from its own offset. Pulses fade the alpha of two of them and swing two between their
 * opposites and themselves.
 */
namespace Tallgrass.Hunt;

/// <summary>Runs the four channel colours of a material through the rainbow, with a pulse.</summary>
public sealed class MaterialUpdateExample : Component
{
    private const float CyclesPerSecond = 0.12f;

    private static readonly Color[] Rainbow =
        [new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), new(0, 1, 1), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)];

    public Material? material;

    /// <summary>Those that wear it. They need no refresh, since no light is baked.</summary>
    public List<Renderer> renderers = [];

    protected override void OnFrame()
    {
        if (material == null)
            return;
        float cycle = Time.Now * CyclesPerSecond;
        float slowPulse = Pulse(cycle);
        var fade = Color.White with { A = MathF.Max(slowPulse, Pulse(2 * cycle)) };
        material.SetColor("_RedColor", FromOpposite(Ramp(cycle) * fade, slowPulse));
        material.SetColor("_GreenColor", Ramp(cycle + 0.03125f) * 0.5f * fade);
        material.SetColor("_BlueColor", Ramp(cycle + 0.75f));
        material.SetColor("_AlphaColor", FromOpposite(Ramp(cycle + 0.78125f) * 0.5f, slowPulse));
    }

    /// <summary>
    /// The sine is lifted by 1 and capped, so the pulse holds at 1 for phases 0 to 1, then dips to
    /// 0 at 1.5.
    /// </summary>
    private static float Pulse(float phase) => MathF.Pow(Maths.Clamp01(MathF.Sin(MathF.PI * phase) + 1), 7.5f);

    private static Color Ramp(float cycle)
    {
        // A cycle of 0.25 gives place 1.5, halfway from yellow to green. The red repeated at the
        // end keeps the next index in range.
        float place = cycle % 1 * 6;
        return Rainbow[(int)place].Blend(Rainbow[(int)place + 1], place % 1);
    }

    private static Color FromOpposite(Color color, float t) =>
        new Color(1 - color.R, 1 - color.G, 1 - color.B, color.A).Blend(color, t);
}
