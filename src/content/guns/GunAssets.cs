/*
 * Registers reticles, paints, guns and their icons by path, and lists the work that gets guns
 * ready to show. Register hands the library functions rather than finished guns and icons. The
 * Prepare methods return actions that read a mesh, a glove or a texture's pixels only to have it
 * made, and drop the result, so the caller has to run them for that work to happen.
 */
namespace Tallgrass.Content;

/// <summary>What the gun catalogue refers to by path, and the work of making it.</summary>
public static class GunAssets
{
    public static void Register(ResourceLibrary library)
    {
        foreach (var (name, reticle) in Reticles.All)
            library.Add($"Reticles/{name}", () => reticle);
        foreach (var (name, paint) in GunPaints.All)
            library.Add($"Paints/{name}", () => paint.Stock).Add($"Paints/{name}/metal", () => paint.Metal);
        foreach (string id in GunModels.All.Keys)
        {
            library.Add($"Guns/{id}", () => HeldGuns.Of(id));
            // Each gun gets an icon in each paint: two guns and five paints would give ten.
            foreach (var (name, paint) in GunPaints.All)
                library.Add<Sprite>($"Guns/{id}/{name}",
                    () => Icon($"{id} in {name}", id, paint.Stock, paint.Metal));
        }
    }

    /// <summary>Every gun in the paint that it wears. The other paints wait until they are looked at.</summary>
    public static IEnumerable<Action> PrepareGarage() => HuntingGunsSettings.Required.guns.SelectMany(Making).ToList();

    /// <summary>The gun that the player carries, and the hands that hold it.</summary>
    public static IEnumerable<Action> PrepareHunt()
    {
        var catalogue = HuntingGunsSettings.Required;
        return PrepareHeld(catalogue.FindById(PlayerInfo.CurrentGun) ?? catalogue.guns[0]);
    }

    public static IEnumerable<Action> PrepareHeld(HuntingGunsSettings.GunState gun)
    {
        var grip = GunModels.All[gun.id].Grip;
        // Null when the gun has no reticle or has another type of sprite. Painting then yields an
        // action that does nothing.
        var reticle = GunFeel.Of(gun.id).reticle as TextureSprite;
        return
        [
            .. Making(gun), () => _ = Gloves.Right(grip), () => _ = (Gloves.Left, Gloves.Sleeve),
            .. Painting(Gloves.Grain, Gloves.Weave, reticle?.Texture),
        ];
    }

    /// <summary>
    /// Gives three actions for each gun: one for each of the two textures, even where there is no
    /// skin, and one for the three meshes together.
    /// </summary>
    private static IEnumerable<Action> Making(HuntingGunsSettings.GunState gun)
    {
        var model = GunModels.All[gun.id];
        return Painting(gun.CurrentSkin?.texture, gun.CurrentSkin?.secondaryTexture)
            .Append(() => _ = (model.Frame, model.Action, model.Magazine));
    }

    private static IEnumerable<Action> Painting(params Texture?[] textures) =>
        textures.Select(texture => new Action(() => _ = texture?.Pixels));

    private static TextureSprite Icon(string name, string id, Texture? stock, Texture? metal) =>
        new(new Portrait(name, 512, 192, GunDisplay.Of(id, stock, metal))
        {
            SeenFrom = new(1, 0.16f, 0.12f), Prepare = () => _ = (stock?.Pixels, metal?.Pixels),
        });
}
