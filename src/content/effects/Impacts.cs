namespace Tallgrass.Content;

/// <summary>What is seen and heard where a bullet lands. Each faces out of the surface and removes itself.</summary>
internal static class Impacts
{
    private static readonly Template Earth = Effect("Dust", ImpactSounds.Earth);
    private static readonly Template Wood = Effect("Splinters", ImpactSounds.Wood);
    private static readonly Template Stone = Effect("Chips", ImpactSounds.Stone);
    private static readonly Template Water = Effect("Splash", ImpactSounds.Water);

    public static Template Hit { get; } = Effect("Hit", ImpactSounds.Flesh);

    public static Template Miss { get; } = new("Miss", miss => miss.Add(new SurfaceEffect
    {
        sceneryLayers = LayerMask.Of(Layers.Scenery), waterLayers = LayerMask.Of(Layers.Water),
        earth = Earth, wood = Wood, stone = Stone, water = Water,
    }));

    private static Template Effect(string name, Sound sound) => new(name, effect =>
    {
        effect.Add(new AudioSource { clip = sound, playOnEnable = true, spatial = true, nearDistance = 12, farDistance = 320 });
        effect.Add(new ObjectLifetime { LifeTime = 2 });
    });
}
