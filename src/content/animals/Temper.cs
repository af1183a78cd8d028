namespace Tallgrass.Content;

/// <summary>What a species attacks, and how hard.</summary>
/// <param name="Range">How near a target has to be to be noticed.</param>
/// <param name="Chance">That it charges rather than makes off.</param>
/// <param name="Reach">From how far away it strikes.</param>
public sealed record Temper(float Range, float Chance, int Damage, float Reach)
{
    public bool AttacksPlayer { get; init; } = true;
    public Animal.AnimalType[] Prey { get; init; } = [];
}
