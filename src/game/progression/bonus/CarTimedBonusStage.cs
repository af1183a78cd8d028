namespace Tallgrass.Progression;

/// <summary>A rung that gives a car. Cars have no icon in their catalogue, so the scene supplies the picture.</summary>
public sealed class CarTimedBonusStage : ItemTimedBonusStage
{
    public string carId = "";

    protected override (CatalogueItem?, Sprite?) Find() => (CarsSettings.Required.FindById(carId), null);
}
