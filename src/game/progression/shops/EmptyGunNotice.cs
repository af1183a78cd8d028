namespace Tallgrass.Progression;

/// <summary>Warns a player who is about to set out with less than a clip for the equipped gun.</summary>
public sealed class EmptyGunNotice : Component
{
    public SceneObject? notice;

    protected override void OnEnable() =>
        notice?.SetActive(HuntingGunsSettings.Required.FindById(PlayerInfo.CurrentGun) is { } gun && gun.Ammo < gun.clipSize);
}
