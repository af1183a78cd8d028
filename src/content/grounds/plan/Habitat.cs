namespace Tallgrass.Content;

/// <summary>
/// Where some animals of one species live: a square that reaches <paramref name="Radius"/> from its centre each way.
/// </summary>
/// <param name="Herd">They keep together behind a leader.</param>
/// <param name="Altitude">For a flock, how far above the ground at the centre it flies; 0 for animals that walk.</param>
public sealed record Habitat(Animal.AnimalType Species, Vector2 Centre, float Radius,
    int Count, bool Herd = false, float Altitude = 0)
{
    public bool IsFlock => Altitude > 0;
}
