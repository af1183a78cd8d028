namespace Tallgrass.Tools;

/// <summary>Buys from the real shop on every frame, without its screens, until its process is killed.</summary>
public static class Shopper
{
    private const int Fortune = 2_000_000_000;

    /// <summary>Says a line once the first purchases are on the disk.</summary>
    public static void Shop(string folder)
    {
        using var data = new DataFolder(folder);
        using var run = new Runtime(GameContent.Settings with { Scenes = [new("Counter", Declare)], Data = data });
        run.Frame(0);
        var (shop, guns) = (Scene.Require<GunsUIController>(), HuntingGunsSettings.Required.guns);
        while (Time.RealNow < 60)
        {
            int index = Rng.Range(0, guns.Count);
            shop.OnGunSelected(index);
            Action[] purchases =
            [
                shop.BuyAmmoForSelectedGun, shop.OnTrapBought, shop.UnlockSelectedGun,
                () => shop.OnSkinBought(Rng.Range(0, guns[index].skins.Count)),
            ];
            Rng.Pick(purchases)();
            run.Frame(0.001f);
            if (Time.Frame == 4)
            {
                data.Flush();
                Console.WriteLine("buying");
            }
            Thread.Sleep(1);
        }
    }

    /// <summary>What the open profile's balance is short of the fortune, and what its goods have cost.</summary>
    public static (long Spent, long Goods) Audit()
    {
        var catalogue = HuntingGunsSettings.Required;
        long goods = (long)PlayerInfo.TrapsCount * catalogue.trap.cost + catalogue.guns.Sum(gun =>
            (gun.Unlocked ? gun.cost : 0) + (gun.Ammo / gun.clipSize - 4L) * gun.ammoCost
            + gun.skins.Where((_, index) => gun.SkinUnlocked(index)).Sum(skin => skin.cost));
        return (Fortune - new PlayerMoney { defaultMoney = Fortune }.Money, goods);
    }

    private static void Declare()
    {
        var counter = new SceneObject("Counter");
        counter.Add(new PlayerMoney { defaultMoney = Fortune });
        counter.Add<GunsUIController>();
    }
}
