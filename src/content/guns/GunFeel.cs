namespace Tallgrass.Content;

/// <summary>How one gun handles. What the shop tells about it is in the catalogue.</summary>
internal sealed class GunFeel
{
    public GunV2.ShutterType action;
    public int pellets = 1;

    /// <summary>Metres a second.</summary>
    public float bulletSpeed;

    /// <summary>Metres, beyond which a bullet does nothing.</summary>
    public float reach;

    /// <summary>Metres within which animals hear a shot.</summary>
    public float loudness;

    /// <summary>Degrees that a shot throws the view.</summary>
    public float kickUp, kickAside;

    /// <summary>Millimetres that a shot drives the gun back.</summary>
    public float shove;

    public float reloadSeconds;

    /// <summary>The magnifications, after the unzoomed step.</summary>
    public float[] zoom = [];

    /// <summary>With none, the hunter aims along the gun's own sights.</summary>
    public Sprite? reticle;

    public Report report;

    public static GunFeel Of(string id) => Resources.Require<Dictionary<string, GunFeel>>("Hunting/GunFeel")[id];

    /// <summary>A class of gun, as the ear tells them apart.</summary>
    public enum Report
    {
        SmallBore,
        Rifle,
        Carbine,
        Shotgun,
        Automatic,
        Heavy,
    }
}
