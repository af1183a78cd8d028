namespace Tallgrass.Content;

/// <summary>What is seen and heard where a bullet lands. Each faces out of the surface and removes itself.</summary>
internal static class Impacts
{
    /// <summary>
    /// Metres within which a miss is heard at its full volume: from as far again, it is as loud as the day's wind, so that the
    /// hunter hears where a far shot went.
    /// </summary>
    private const float MissHeard = 50;

    /// <summary>How long the mark of a hit stays in a coat: longer than a wounded animal runs, or a carcass waits.</summary>
    private const float WoundSeconds = 300;

    // Dust and spray rise above tall grass, so that the hunter sees where a far shot went.
    private static readonly Template Earth = Effect("Dust", ImpactSounds.Earth, () =>
    [
        Sprays.Cloud(Color.Hex(0xb39c76, 0.75f), size: 1, seconds: 1.5f),
        Sprays.Bits(Color.Hex(0x4f3d29), 18, size: 0.06f, cone: 60),
    ], near: MissHeard);

    public static Template Wood { get; } = Effect("Splinters", ImpactSounds.Wood, () =>
    [
        Sprays.Cloud(Color.Hex(0xb89a70, 0.5f), size: 0.5f, seconds: 0.9f),
        Sprays.Bits(Color.Hex(0xe0c08c), 12, size: 0.025f, cone: 110, stretch: 0.03f),
        Sprays.Bits(Color.Hex(0x47311f), 8, size: 0.06f, cone: 120),
    ], near: MissHeard);

    private static readonly Template Stone = Effect("Chips", ImpactSounds.Stone, () =>
    [
        Sprays.Cloud(Color.Hex(0xcfcbc2, 0.65f), size: 0.65f, seconds: 1.2f),
        Sprays.Bits(Color.Hex(0x77746e), 12, size: 0.04f, cone: 120),
        Sprays.Sparks(cone: 140),
    ], near: MissHeard);

    private static readonly Template Water = Effect("Splash", ImpactSounds.Water, () =>
    [
        Sprays.Cloud(Color.Hex(0xf0f6f8, 0.55f), size: 0.55f, seconds: 0.8f),
        Sprays.Bits(Color.Hex(0xf0f6f8, 0.8f), 26, size: 0.08f, cone: 12, stretch: 0.04f),
        Sprays.Bits(Color.Hex(0xdcebf0, 0.8f), 22, size: 0.035f, cone: 75, stretch: 0.015f),
    ], near: MissHeard);

    /// <summary>
    /// Dust and hair burst out of the coat with a dark spray among them, and a dark mark stays in it, so that through a scope a
    /// hit reads at a hundred and fifty metres. Nothing pools. The blow is heard by the one who fired.
    /// </summary>
    public static Template Hit { get; } = Effect("Hit", ImpactSounds.Flesh, () =>
    [
        Sprays.Cloud(Color.Hex(0xa89074, 0.42f), size: 0.62f, seconds: 1.1f),
        Sprays.Hair(Color.Hex(0x4d4036), 36, size: 0.05f),
        Sprays.Cloud(Color.Hex(0x3a0f0c, 0.9f), size: 0.34f, seconds: 0.55f),
        Sprays.Bits(Color.Hex(0x330d0a), 18, size: 0.045f, cone: 50, stretch: 0.012f),
    ], near: 50, then: hit =>
    {
        var wound = hit.Child("Wound");
        wound.Add(new Wound { zoneLayers = LayerMask.Of(Layers.HitZone), lasting = WoundSeconds });
        wound.Add(Sprays.Stain(Color.Hex(0x2b110d, 0.95f), size: 0.11f, seconds: WoundSeconds));
    });

    public static Template Miss { get; } = new("Miss", miss => miss.Add(new SurfaceEffect
    {
        sceneryLayers = LayerMask.Of(Layers.Scenery), waterLayers = LayerMask.Of(Layers.Water),
        earth = Earth, wood = Wood, stone = Stone, water = Water,
    }));

    /// <param name="near">Metres within which it is heard at its full volume.</param>
    /// <param name="then">Adds what else the effect leaves.</param>
    public static Template Effect(
        string name, Sound sound, Func<ParticleEmitter[]> sprays, float near = 12, Action<SceneObject>? then = null) =>
        new(name, effect =>
        {
            foreach (var spray in sprays())
                effect.Add(spray);
            then?.Invoke(effect);
            effect.Add(
                new AudioSource { clip = sound, playOnEnable = true, spatial = true, nearDistance = near, farDistance = 320 });
            effect.Add(new ObjectLifetime { LifeTime = 2 });
        });
}
