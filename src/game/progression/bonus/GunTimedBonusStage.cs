namespace Tallgrass.Progression;

/// <summary>A rung that gives a gun.</summary>
public sealed class GunTimedBonusStage : ItemTimedBonusStage
{
    public string gunId = "";

    protected override (CatalogueItem?, Sprite?) Find() =>
        HuntingGunsSettings.Required.FindById(gunId) is { } gun ? (gun, gun.icon) : default;
}
