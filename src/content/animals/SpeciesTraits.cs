namespace Tallgrass.Content;

/// <summary>
/// How a species behaves and what it is worth, as tuned in Hunting/Species.json. Speeds are in metres a second.
/// </summary>
public sealed record SpeciesTraits(int Health, int Weight, int Reward, float Walk)
{
    public float Run { get; init; }
    public float Sprint { get; init; }
    public float Armour { get; init; }

    /// <summary>How near the player or a car may come before it flees. At 0 it stands its ground.</summary>
    public float Wariness { get; init; }

    /// <summary>Seconds from hearing a shot to fleeing.</summary>
    public float Reaction { get; init; } = 0.7f;

    /// <summary>The least seconds of a rest, a walk and a flight; each may last up to twice as long.</summary>
    public float RestTime { get; init; } = 6;

    public float WalkTime { get; init; } = 5;
    public float FlightTime { get; init; } = 4;

    /// <summary>How far a follower strays from its leader. At 0 it lives alone.</summary>
    public float Herd { get; init; }

    public bool Lured { get; init; }
    public Temper? Temper { get; init; }
}
