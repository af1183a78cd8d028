namespace Tallgrass.Hunt;

/// <summary>
/// A place on the firing line. Whoever stands in its trigger gets free cartridges, and fires its kind of round.
/// </summary>
public sealed class FiringPoint : Component
{
    public Gun? gun;

    /// <summary>With none, the gun keeps its own.</summary>
    public Template? round;

    /// <summary>What an empty pack is filled with.</summary>
    public int cartridges = 20;

    /// <summary>With whether the shooter stands here now.</summary>
    public readonly SceneEvent<bool> onOccupied = new();

    private Template? ownRound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsShooter(other))
            return;
        ownRound = gun?.bullet;
        gun?.bullet = round ?? ownRound;
        onOccupied.Raise(true);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (gun is { AmmoPack: 0 } && IsShooter(other))
            gun.AmmoPack = cartridges;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsShooter(other))
            return;
        gun?.bullet = ownRound;
        onOccupied.Raise(false);
    }

    private bool IsShooter(Collider other) => other.Object == gun?.FPSmotor?.Object;
}
