namespace Tallgrass.Content;

/// <summary>Guns to look at: no hands, no behaviour, centred on the origin and pointing along +Z.</summary>
public static class GunDisplay
{
    /// <summary>With no paint given, in the one that the gun comes in; bare, for a gun that has no paints.</summary>
    public static Template Of(HuntingGunsSettings.GunState gun, HuntingGunsSettings.GunSkin? skin = null)
    {
        skin ??= gun.skins.FirstOrDefault();
        return Of(gun.id, skin?.texture, skin?.secondaryTexture);
    }

    internal static Template Of(string id, Texture? stock, Texture? metal) => new(id, stand =>
    {
        var model = GunModels.All[id];
        GunBody.Declare(stand.Child(nameof(Stance.Gun), -model.Frame.Bounds.Centre), model, stock, metal);
    });
}
