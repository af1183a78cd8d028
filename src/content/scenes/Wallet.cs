/*
 * Creates the money component beside its coin sound and returns it for the scene to hand on.
 */
namespace Tallgrass.Content;

/// <summary>The money component, the same in every scene.</summary>
public static class Wallet
{
    public static PlayerMoney Declare()
    {
        var wallet = new SceneObject("Wallet");
        wallet.Add(new AudioSource { clip = InterfaceSounds.Coins, playOnEnable = false });
        var money = wallet.Add(new PlayerMoney { defaultMoney = GarageSettings.Instance.StartingMoney, withSound = true });
        // A negative change is spending and picks the purchase sound; otherwise null is passed.
        money.onMoneyChanged.Bind(change => Audio.Play(change < 0 ? InterfaceSounds.Purchase : null));
        return money;
    }
}
