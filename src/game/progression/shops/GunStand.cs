namespace Tallgrass.Progression;

using static HuntingGunsSettings;

/// <summary>Holds a model of the gun that the shop previews, in the paint that it previews.</summary>
public sealed class GunStand : Component
{
    public GunsUIController? shop;
    public Func<GunState, GunSkin?, Template>? modelOf;

    /// <summary>Raised when another gun, not just another paint, is put up.</summary>
    public readonly SceneEvent onGunChanged = new();

    private (GunState? Gun, GunSkin? Skin) shown;

    public void Refresh()
    {
        if (shop == null || shown == (shop.CurrentGunState, shop.CurrentGunSkin))
            return;
        if (shown.Gun != shop.CurrentGunState)
            onGunChanged.Raise();
        shown = (shop.CurrentGunState, shop.CurrentGunSkin);
        Transform.DestroyChildren();
        modelOf?.Invoke(shop.CurrentGunState, shop.CurrentGunSkin).Create(Transform).SetLayerBelow(Layer);
    }
}
