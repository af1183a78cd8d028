namespace Tallgrass.Content;

/// <summary>The kinds of particle that shots throw up.</summary>
internal static class Sprays
{
    private static readonly Curve Billowing = new((0, 0.3f), (0.2f, 0.75f), (1, 1.3f));

    /// <summary>A cloud that bursts out, slows and thins.</summary>
    /// <param name="size">About how many metres across it grows.</param>
    public static ParticleEmitter Cloud(Color color, float size, float seconds) => new()
    {
        look = ParticleLook.Puff, burst = 8, cone = 55, drag = 5, gravity = -0.5f * size,
        life = (seconds * 0.6f, seconds), speed = (size * 0.6f, size * 6), size = (size * 0.6f, size * 1.1f),
        sizeOverLife = Billowing,
        colorOverLife = new((0, color), (0.35f, color with { A = color.A * 0.55f }), (1, color with { A = 0 })),
    };

    /// <summary>Solid bits that fly out and fall.</summary>
    /// <param name="stretch">Draws them long, as splinters and drops are.</param>
    public static ParticleEmitter Bits(Color color, int count, float size, float cone, float stretch = 0) => new()
    {
        look = ParticleLook.Speck, burst = count, cone = cone, drag = 0.8f, gravity = Physics.Gravity, stretch = stretch,
        life = (0.4f, 0.9f), speed = (1.5f, 5.5f), size = (size * 0.4f, size),
        colorOverLife = new((0.75f, color), (1, color with { A = 0 })),
    };

    /// <summary>Tufts of hair that fly out and drift down, slower than grit.</summary>
    public static ParticleEmitter Hair(Color color, int count, float size) => new()
    {
        look = ParticleLook.Speck, burst = count, cone = 110, drag = 3.5f, gravity = 2.5f,
        life = (0.7f, 1.5f), speed = (1.5f, 6), size = (size * 0.5f, size),
        colorOverLife = new((0.7f, color), (1, color with { A = 0 })),
    };

    /// <summary>A patch that stays where it is put and goes where its object goes.</summary>
    /// <param name="size">About how many metres across it is.</param>
    public static ParticleEmitter Stain(Color color, float size, float seconds) => new()
    {
        look = ParticleLook.Speck, local = true, burst = 3, cone = 0, radius = size * 0.25f, speed = (0, 0),
        life = (seconds, seconds), size = (size * 0.6f, size),
        colorOverLife = new((0.97f, color), (1, color with { A = 0 })),
    };

    public static ParticleEmitter Sparks(float cone) => new()
    {
        look = ParticleLook.Glow, burst = 7, cone = cone, drag = 3, gravity = 4, stretch = 0.012f,
        life = (0.06f, 0.2f), speed = (4, 11), size = (0.008f, 0.016f),
        colorOverLife = new((0, Color.Hex(0xffe2a0)), (1, Color.Hex(0xff6a14, 0))),
    };
}
