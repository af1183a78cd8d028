namespace Tallgrass.Content;

/// <summary>
/// The look and the measurements of a car or trailer, in metres, with the ground at a height of 0 and +Z ahead.
/// </summary>
internal abstract class VehicleDesign
{
    /// <summary>The same on all, so that any car tows any trailer level.</summary>
    public const float HitchHeight = 0.56f;

    private readonly Lazy<DetailLevel[]> body;

    protected VehicleDesign() => body = new(() => [new(Build(smallest: 0), 36), new(Build(smallest: 0.22f), 500)]);

    public abstract string Id { get; }
    public abstract RunningGear Gear { get; }

    /// <summary>The boxes that it collides with.</summary>
    public abstract Bounds[] Hull { get; }

    /// <summary>All but the wheels.</summary>
    public DetailLevel[] Body => body.Value;

    protected static Bounds Span(float halfWidth, float low, float high, float rear, float front) =>
        new(new(-halfWidth, low, rear), new(halfWidth, high, front));

    protected abstract void Shape(MeshBuilder mesh);

    private Mesh Build(float smallest)
    {
        var mesh = new MeshBuilder { Smallest = smallest };
        Gear.AddAxles(mesh);
        Shape(mesh);
        return mesh.Build();
    }
}
