/*
 * Puts a two-gun catalogue in place of the shipped one and binds the shop's preview event to the
 * stand's Refresh, so that each change in the shop redraws the stand. One gun has no paints; the
 * other remembers paint 7 but has only two.
 */
namespace Tallgrass.Tests;

/// <summary>The gun shop on a catalogue of its own, with the stand that shows the gun on preview.</summary>
public sealed class GunShopTests
{
    [Fact]
    public void A_gun_without_paints_and_one_whose_paint_is_lost_are_shown_plain()
    {
        string[] models = [.. GunModels.All.Keys.Take(2)];
        var catalogue = new HuntingGunsSettings
        {
            guns = [new() { id = models[0], skins = [] }, new() { id = models[1], skins = [new(), new()] }],
        };
        using var run = new TestRun(given =>
            given with { Resources = new ResourceLibrary().Add(HuntingGunsSettings.Path, () => catalogue) });
        catalogue.guns[1].CurrentSkinIndex = 7;
        var (shop, stand) = Declaration.Build(() =>
        {
            var shop = new SceneObject("Shop").Add<GunsUIController>();
            var stand = new SceneObject("Stand").Add(new GunStand { shop = shop, modelOf = GunDisplay.Of });
            shop.onPreviewChanged.Bind(stand.Refresh);
            return (shop, stand);
        });

        // Index 2 lies outside both paint lists, so selecting, applying and buying it must do no
        // harm. Single also shows that the old model was removed before the new one came.
        foreach (int gun in (int[])[0, 1])
        {
            shop.OnGunSelected(gun);
            shop.OnGunSkinSelected(2);
            shop.ApplySkin(2);
            shop.OnSkinBought(2);
            run.Frames(1);
            Assert.Equal(catalogue.guns[gun].id, Assert.Single(stand.Transform.Children).Object.Name);
        }
    }
}
