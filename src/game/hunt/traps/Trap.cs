namespace Tallgrass.Hunt;

/// <summary>Damages the first living thing that walks into it, and stays sprung until the player sets it again.</summary>
public sealed class Trap : InteractiveObject
{
    public LayerMask collisionMask = LayerMask.All;
    public int damage = 100;
    public readonly SceneEvent onTrapActivated = new();
    public readonly SceneEvent onTrapDeactivated = new();

    /// <summary>True when the trap springs, false when it is set again.</summary>
    public event Action<bool>? onActivateStateChanged;

    /// <summary>The trap has sprung.</summary>
    public bool IsActivated { get; private set; }

    public override bool CanInteract() => IsActivated;

    public override void Interact()
    {
        IsActivated = false;
        onActivateStateChanged?.Invoke(false);
        onTrapDeactivated.Raise();
    }

    protected override void OnEnable()
    {
        Get<Collider>()?.isTrigger = true;
        IsActivated = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsActivated || !collisionMask.Contains(other.Layer) || other.Get<AttackEntity>() is not { } victim)
            return;
        if (victim is AnimalAttackEntity && victim.IsDead())
            return;
        victim.ApplyDamage(damage, Object);
        onTrapActivated.Raise();
        onActivateStateChanged?.Invoke(true);
        IsActivated = true;
        GlobalEvents.OnTrapActivated(this, victim);
    }
}
