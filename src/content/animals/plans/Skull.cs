namespace Tallgrass.Content;

/// <summary>The proportions of a head. All but its length are in head lengths.</summary>
/// <param name="Pitch">Degrees that the nose is carried below level.</param>
/// <param name="Cranium">The radius between the ears; the muzzle's and the nose's follow.</param>
/// <param name="Drop">How far the muzzle is set below the brow.</param>
public sealed record Skull(float Length, float Pitch, float Cranium, float Muzzle, float Nose, float Drop)
{
    public float Width { get; init; } = 0.9f;
    public float NoseWidth { get; init; } = 0.95f;

    /// <summary>How far back the mouth reaches, as a share of the face.</summary>
    public float Gape { get; init; } = 0.3f;

    /// <summary>Degrees that the jaws open to bite. Such a mouth is sculpted open, and held shut by its bone.</summary>
    public float Opens { get; init; }

    /// <summary>Multiplies the thickness of the lower jaw.</summary>
    public float Jaw { get; init; } = 1;

    /// <summary>Their length as a share of the muzzle's tip.</summary>
    public float Fangs { get; init; } = 0.7f;

    /// <summary>From inside the muzzle's tip towards the right one.</summary>
    public Vector3? Nostril { get; init; } = new(0.28f, 0.3f, 1);

    /// <summary>The size of the bare nose, as a share of the muzzle's tip.</summary>
    public float NosePad { get; init; } = 0.7f;

    public uint NoseColor { get; init; } = 0x1a1513;

    /// <summary>From inside the brow towards the right eye: sideways, up and ahead.</summary>
    public Vector3 Gaze { get; init; } = new(1, 0.38f, 0.35f);

    public float Eye { get; init; } = 0.048f;
    public uint Iris { get; init; } = 0x2c180c;

    /// <summary>From the middle of the skull to the middle of the nose.</summary>
    public float Reach => 1 - Cranium - Nose;
}
