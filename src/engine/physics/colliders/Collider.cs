namespace Tallgrass.Engine;

/// <summary>
/// A shape that rays meet and bodies bump into. It belongs to the nearest <see cref="Engine.Body"/> at or above it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>
    /// A trigger stops nothing, and tells the components of its own object what is inside it. Where the object also has a solid
    /// collider, others see that one alone.
    /// </summary>
    public bool isTrigger;

    /// <summary>Set for what steps out of the way by itself, as a character does: nothing is stopped by it.</summary>
    public bool givesWay;

    /// <summary>The body that this is part of, known while it is enabled.</summary>
    public Body? Body { get; private set; }

    internal bool GivesWay => givesWay || Body is { motion: not Motion.Rigid };

    internal bool IsSeen
    {
        get
        {
            if (!isTrigger)
                return true;
            foreach (var sibling in Object.components)
            {
                if (sibling is Collider { isTrigger: false, IsLive: true })
                    return false;
            }
            return true;
        }
    }

    protected internal override int Order => -999;

    internal bool IsStoppedBy(Collider other) =>
        !other.isTrigger && !other.GivesWay && other != this
        && (Body == null || other.Body == null
        || (Body != other.Body && Body.HitchedTo != other.Body && other.Body.HitchedTo != Body));

    private protected abstract void Enter(CollisionSpace space);

    private protected abstract void Leave(CollisionSpace space);

    protected sealed override void OnEnable()
    {
        Body = GetAbove<Body>();
        Enter(Simulation.Current.Space);
    }

    protected sealed override void OnDisable() => Leave(Simulation.Current.Space);
}
