namespace Tallgrass.Content;

/// <summary>A place on the skin, as seen on the right side.</summary>
/// <param name="Grain">The brush stroke there, from -1 to 1, to fray the edge of a marking with.</param>
public readonly record struct CoatPoint(Vector3 At, Vector3 Normal, float Grain)
{
    public bool IsOnJaw { get; init; }
}
