/*
 * Looks up a trailer by id for the base class, which shows its name and icon and unlocks it when
 * earned.
 */
namespace Tallgrass.Progression;

/// <summary>A rung that gives a trailer.</summary>
public sealed class TrailerTimedBonusStage : ItemTimedBonusStage
{
    public string trailerId = "";

    protected override (CatalogueItem?, Sprite?) Find() =>
        CarsSettings.Required.FindTrailerById(trailerId) is { } trailer ? (trailer, trailer.icon) : default;
}
