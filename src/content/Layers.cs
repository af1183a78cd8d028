namespace Tallgrass.Content;

/// <summary>The layers that objects stand on.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;

    /// <summary>Trunks, rocks, buildings: whatever stands still and is in the way.</summary>
    public const int Scenery = 2;

    /// <summary>The unseen wall around a ground.</summary>
    public const int Boundary = 3;

    public const int Water = 4;
    public const int Interface = 5;

    /// <summary>Triggers that mark out a place: the camp, the deeps, where animals may not go.</summary>
    public const int Zone = 6;

    /// <summary>Undergrowth and other small things that are only seen.</summary>
    public const int Detail = 7;

    public const int Player = 8;
    public const int Car = 9;
    public const int Trailer = 10;

    /// <summary>An animal's root, with the capsule that it walks on.</summary>
    public const int Animal = 11;

    /// <summary>The root of an animal that is small enough for a trap's jaws to hold. In all else it is an <see cref="Animal"/>.</summary>
    public const int SmallGame = 19;

    /// <summary>The parts of an animal that only rays meet.</summary>
    public const int HitZone = 12;

    public const int Bullet = 13;
    public const int Trap = 14;

    /// <summary>Finds and fires that the player can act on.</summary>
    public const int Interactive = 15;

    /// <summary>Casings and the like, which meet only the ground and the scenery.</summary>
    public const int Debris = 16;

    /// <summary>The gun and the hands, drawn by a camera of their own.</summary>
    public const int HeldGun = 17;

    /// <summary>Models on a stand, seen only by the camera that shows them in a panel.</summary>
    public const int Showcase = 18;

    /// <summary>Every animal's root.</summary>
    public static readonly LayerMask Animals = LayerMask.Of(Animal, SmallGame);

    /// <summary>What stops a walker, a wheel and a view.</summary>
    public static readonly LayerMask Solid = LayerMask.Of(Ground, Scenery);

    /// <summary>What stops a bullet and the range finder.</summary>
    public static readonly LayerMask Shootable = Solid | LayerMask.Of(HitZone, Water);

    /// <summary>What a camera in the world sees.</summary>
    public static readonly LayerMask World = ~LayerMask.Of(Interface, HeldGun, Showcase);
}
