namespace Tallgrass.Content;

/// <summary>A pair of ears.</summary>
/// <param name="Reach">From the root to the tip of the right one, in head lengths along the figure's axes.</param>
public sealed record Ears(Vector3 Reach, Leaf Shape)
{
    /// <summary>From the middle of the skull towards the root.</summary>
    public Vector3 Seat { get; init; } = new(0.7f, 0.75f, -0.2f);

    /// <summary>The way that they are open.</summary>
    public Vector3 Facing { get; init; } = new(0.55f, 0, 1);
}
