using System.Text.Json.Serialization;

namespace Tallgrass.Foundation;

/// <summary>The catalogue of guns, in shop order, and the trap.</summary>
public sealed class HuntingGunsSettings
{
    public const string FILE_NAME = "GunSettings";

    public static readonly string Path = CommonSettings.GenerateResourcePath(FILE_NAME);

    /// <summary>A factor on every bullet's damage to an animal.</summary>
    public float damageMultiplier = 1;

    /// <summary>The first one stands in when the player has no valid current gun.</summary>
    public List<GunState> guns = [];

    public TrapState trap = new();

    /// <summary>None while the resource is missing.</summary>
    public static HuntingGunsSettings? Instance => Resources.Load<HuntingGunsSettings>(Path);

    /// <summary>For those who cannot work without the catalogue.</summary>
    public static HuntingGunsSettings Required => Resources.Require<HuntingGunsSettings>(Path);

    public GunState? FindById(string? id) => CatalogueItem.Find(guns, id);

    /// <summary>One gun, and what the profile says about it.</summary>
    public sealed class GunState : CatalogueItem
    {
        public string description = "";

        /// <summary>The picture of a gun that has no skins.</summary>
        public Sprite? icon;

        public int maxPackSize = 120;

        /// <summary>Also the unit in which cartridges are sold.</summary>
        public int clipSize = 30;

        /// <summary>Of one shot, shared among its bullets.</summary>
        public int damage = 100;

        /// <summary>Shots a minute.</summary>
        public float fireRate = 30;

        public float fireTime = 1;

        /// <summary>Centimetres at 100 m.</summary>
        public float spreadSM = 8;

        public float penetrationValue;

        /// <summary>The price of one clip.</summary>
        public int ammoCost = 100;

        public bool visible = true;
        public List<GunSkin> skins = [new()];

        /// <summary>Seconds between shots.</summary>
        [JsonIgnore]
        public float FireTime => 60 / fireRate;

        [JsonIgnore]
        public Sprite? Icon => CurrentSkin?.icon ?? icon;

        [JsonIgnore]
        public bool Visible => visible || Unlocked;

        /// <summary>All its cartridges, clip and pack together.</summary>
        [JsonIgnore]
        public int Ammo { get => Preferences.GetInt(AmmoKey, clipSize * 4); set => Preferences.SetInt(AmmoKey, value); }

        [JsonIgnore]
        public int CurrentSkinIndex { get => Preferences.GetInt(SkinKey); set => Preferences.SetInt(SkinKey, value); }

        /// <summary>None, for the plain gun, when the stored index is not in the list.</summary>
        public GunSkin? CurrentSkin => skins.ElementAtOrDefault(CurrentSkinIndex);

        private string AmmoKey => HashedKey.Of("{0}_ammo", id);
        private string SkinKey => HashedKey.Of("{0}_skin", id);

        public bool SkinUnlocked(int index) => ExtendedPrefs.GetBool(SkinUnlockedKey(index));

        /// <summary>In the list, and free or unlocked.</summary>
        public bool SkinOwned(int index) =>
            skins.ElementAtOrDefault(index) is { } skin && (skin.lockType == LockType.NONE || SkinUnlocked(index));

        public void SetSkinUnlocked(int index, bool value) => ExtendedPrefs.SetBool(SkinUnlockedKey(index), value);

        private string SkinUnlockedKey(int index) => HashedKey.Of("{0}_skin_unlocked_{1}", id, index.ToString());
    }

    /// <summary>A paint for a gun.</summary>
    public sealed class GunSkin(Texture? texture = null)
    {
        /// <summary>The gun in this paint.</summary>
        public Sprite? icon;

        public Texture? texture = texture;

        /// <summary>Whether the gun's secondary renderers take <see cref="secondaryTexture"/>.</summary>
        public bool secondary;

        public Texture? secondaryTexture;
        public LockType lockType;
        public int cost;
    }

    /// <summary>The trap as the shop sells it.</summary>
    public sealed class TrapState
    {
        public const string ID_UNDEFINED = CatalogueItem.ID_UNDEFINED;

        public string name = "";
        public string localizedId = "";
        public string id = ID_UNDEFINED;
        public Sprite? icon;
        public Template? template;
        public int damage;
        public LockType priceType = LockType.DEFAULT;
        public int cost;
    }
}
