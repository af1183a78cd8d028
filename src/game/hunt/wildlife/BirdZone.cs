namespace Tallgrass.Hunt;

/// <summary>A box of air, <see cref="AnimalZone.radius"/> across.</summary>
public sealed class BirdZone : AnimalZone
{
    public float height = 10;

    public override Vector3 RandomPosition() =>
        Middle + new Vector3(Rng.Range(-radius, radius), Rng.Range(height, -height), Rng.Range(-radius, radius)) / 2;
}
