namespace Tallgrass.Engine;

/// <summary>The sun, or a lamp.</summary>
public sealed class Light : Component
{
    private static readonly PerRun<List<Light>> Live = new(() => []);

    public LightKind kind = LightKind.Point;
    public Color color = Color.White;
    public float intensity = 1;

    /// <summary>How far a lamp reaches, in metres.</summary>
    public float range = 10;

    /// <summary>The whole width of a spot's cone, in degrees.</summary>
    public float cone = 45;

    public static IReadOnlyList<Light> All => Live.Value;

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable() => Live.Value.Remove(this);
}
