namespace Tallgrass.Engine;

/// <summary>Lays the grass flat under something that lies on it: a band between two points of its own.</summary>
public sealed class GrassPress : Component
{
    private static readonly PerRun<List<GrassPress>> Live = new(() => []);

    public Vector3 from, to;

    /// <summary>How far to either side of the band the grass lies flat, in metres of the object's own size.</summary>
    public float radius = 0.5f;

    /// <summary>Every enabled press on an active object.</summary>
    public static IReadOnlyList<GrassPress> All => Live.Value;

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable() => Live.Value.Remove(this);
}
