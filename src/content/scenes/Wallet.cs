namespace Tallgrass.Content;

/// <summary>The money component, the same in every scene.</summary>
public static class Wallet
{
    public static PlayerMoney Declare()
    {
        var wallet = new SceneObject("Wallet");
        wallet.Add(new AudioSource { clip = InterfaceSounds.Coins, playOnEnable = false });
        return wallet.Add(new PlayerMoney { defaultMoney = GarageSettings.Instance.StartingMoney, withSound = true });
    }
}
