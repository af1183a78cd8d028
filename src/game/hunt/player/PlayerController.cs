namespace Tallgrass.Hunt;

/// <summary>
/// The player's health and reach: what can be acted on, which car is near, and the fall to the ground at the end.
/// </summary>
public sealed class PlayerController : Component
{
    public int maxHealth = 100;

    /// <summary>At or below zero the player is dead.</summary>
    public int health = 100;

    public float interactiveRadius = 5;
    public LayerMask interactiveLayers = ~LayerMask.Of(0);
    public LayerMask carLayer = ~LayerMask.Of(0);

    private FPSController? view;
    private GlobalEvents? hub;
    private (Vector3 Position, Quaternion Rotation)? deadPose;

    public bool IsPlayerCarNear { get; private set; }

    /// <summary>Stays set while the player sits in that car, which is how they get out again.</summary>
    public CarDoor? carNear { get; private set; }

    public GunHanddle? Handdle { get; private set; }

    /// <summary>Takes whatever health is left, as drowning does, and falls.</summary>
    public void Die()
    {
        health = Math.Min(health, 0);
        OnPlayerDead();
    }

    public void OnPlayerDead()
    {
        // Or the hunter would die looking through the scope.
        Handdle?.CurrentGun?.PutAway();
        if (view != null)
        {
            view.GunView?.Object.Deactivate();
            view.Enabled = false;
            var angles = view.Pivot.Angles;
            deadPose ??= (view.Pivot.Position + Vector3.Down * 0.5f, Quaternion.Euler(-90, angles.Y, angles.Z));
        }
        Analytics.Send(AnalyticsEvent.PLAYER_DEAD);
    }

    /// <summary>Gives the view and the gun back. It does not heal.</summary>
    public void Ressurect()
    {
        view?.GunView?.Object.Activate();
        view?.Enabled = true;
    }

    protected override void OnEnable()
    {
        if (Get<SphereCollider>() is { } reach)
            (reach.radius, reach.isTrigger) = (interactiveRadius, true);
        Handdle = Get<GunHanddle>();
        view = Get<FPSController>();
        hub = GlobalEvents.Instance;
        GlobalEvents.onPlayerHit += GlobalEvents_onPlayerHit;
    }

    protected override void OnDisable()
    {
        GlobalEvents.onPlayerHit -= GlobalEvents_onPlayerHit;
        // No exit is reported for what the player drives away from.
        hub?.focusedObjects.Clear();
    }

    protected override void OnPhysicsStep() => hub?.focusedObjects.RemoveAll(static focused => !focused.IsLive);

    protected override void OnFrame()
    {
        if (health > 0)
            deadPose = null;
        else if (deadPose is var (position, rotation) && view?.Pivot is { } pivot)
            pivot.SetPose(pivot.Position.Blend(position, Time.Delta * 10), pivot.Rotation.Blend(rotation, Time.Delta * 7));
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (InteractiveOf(other) is { } found && hub?.focusedObjects.Contains(found) == false && found.CanInteract())
            hub.focusedObjects.Add(found);
        if (carLayer.Contains(other.Layer))
            (IsPlayerCarNear, carNear) = (true, other.GetAbove<CarDoor>());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (InteractiveOf(other) is { } left)
            hub?.focusedObjects.Remove(left);
        if (carLayer.Contains(other.Layer))
            (IsPlayerCarNear, carNear) = (false, null);
    }

    private InteractiveObject? InteractiveOf(Collider collider) =>
        interactiveLayers.Contains(collider.Layer) ? collider.GetAbove<InteractiveObject>() : null;

    private void GlobalEvents_onPlayerHit(Animal? attacker, int damage) => view?.Stun(5, 2);
}
