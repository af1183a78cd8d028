namespace Tallgrass.Hunt;

/// <summary>Once lit, burns for a while and heals the player beside it by one point a second.</summary>
public sealed class CampFire : InteractiveObject
{
    public LayerMask playerLayer;
    public float activeTime = 60;
    public readonly SceneEvent onActivate = new();
    public readonly SceneEvent onDeactivate = new();

    private PlayerController? controller;

    /// <summary>The fire burns.</summary>
    public bool IsActive { get; private set; }

    public override bool CanInteract() => !IsActive;

    public override void Interact()
    {
        IsActive = true;
        StartRoutine(BurnOut());
        onActivate.Raise();
        StartRoutine(Heal());
    }

    protected override void OnEnable() => Get<Collider>()?.isTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (playerLayer.Contains(other.Layer))
            controller = other.Get<PlayerController>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (playerLayer.Contains(other.Layer) && controller == other.Get<PlayerController>())
            controller = null;
    }

    private IEnumerator<Wait> BurnOut()
    {
        yield return Wait.Seconds(activeTime);
        IsActive = false;
        onDeactivate.Raise();
        StopRoutines();
    }

    private IEnumerator<Wait> Heal()
    {
        yield return Wait.Frame;
        while (true)
        {
            // Getting into a car reports no exit, and the fire does not follow the player down the road.
            if (controller is { IsLive: false })
                controller = null;
            controller?.health = Math.Clamp(controller.health + 1, 0, controller.maxHealth);
            yield return Wait.Seconds(1);
        }
    }
}
