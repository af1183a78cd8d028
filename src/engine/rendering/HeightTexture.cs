namespace Tallgrass.Engine;

/// <summary>The lie of the land, for a shader to read.</summary>
public sealed class HeightTexture(HeightField field) : Texture("Heights", field.Cells + 1, field.Cells + 1, () => [])
{
    /// <summary>The material property that holds it.</summary>
    public const string Property = "_Heights";

    public HeightField Field { get; } = field;
}
