namespace Tallgrass.Foundation;

/// <summary>How the player comes by an item. Whatever its kind, an item that has been unlocked is usable.</summary>
public enum LockType
{
    /// <summary>Owned from the start.</summary>
    NONE = 0,

    /// <summary>Paid with a rewarded video, where a shop offers that.</summary>
    AD = 2,

    /// <summary>Bought with money.</summary>
    DEFAULT = 3,

    DEFAULT_vs_ACHIEVMENT = 4,
    LOCKED = 6,
    ACHIEVEMENT = 7,
}
