namespace Tallgrass.Content;

/// <summary>A landmark while it is being made.</summary>
internal sealed class LandmarkParts
{
    public MeshBuilder Body { get; } = new();
    public Shading Shading { get; init; }
    public Texture? Texture { get; init; }
    public List<(Vector3 Centre, Vector3 Size)> Boxes { get; } = [];
    public List<(Vector3 From, Vector3 To, float Radius)> Capsules { get; } = [];

    /// <summary>Whatever glows at night.</summary>
    public MeshBuilder Windows { get; } = new() { Color = Color.Hex(0x2c3a44) };

    /// <summary>Where a lantern hangs, to throw a pool of light on the ground.</summary>
    public Vector3? Lamp { get; set; }

    /// <summary>A stone whose colours shift.</summary>
    public Mesh? Opal { get; set; }
}
