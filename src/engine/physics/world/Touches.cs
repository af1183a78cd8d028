namespace Tallgrass.Engine;

/// <summary>Tells components what has come into their object's triggers, what stays and what has left.</summary>
internal sealed class Touches(CollisionSpace space)
{
    private List<Collider> now = [];

    /// <summary>Calls a hook on each live component of a collider's object, for as long as both colliders are live.</summary>
    public static void Tell(Collider own, Collider other, Action<Component, Collider> hook)
    {
        var components = own.Object.components;
        for (int i = 0; i < components.Count && own.IsLive && other.IsLive; i++)
        {
            if (components[i].IsLive)
                components[i].Guarded(hook, other);
        }
    }

    /// <summary>Exits come first, so that what is still inside has the last word.</summary>
    public void Report(ShapeCollider trigger)
    {
        if (!trigger.IsLive)
            return;
        var before = trigger.Inside ?? [];
        space.Overlap(trigger.Volume, space.MetBy(trigger), now);
        trigger.Inside = now;
        foreach (var other in before)
        {
            if (!now.Contains(other))
                Tell(trigger, other, static (component, met) => component.OnTriggerExit(met));
        }
        foreach (var other in now)
        {
            if (other.Object == trigger.Object)
                continue;
            if (!before.Contains(other))
                Tell(trigger, other, static (component, met) => component.OnTriggerEnter(met));
            Tell(trigger, other, static (component, met) => component.OnTriggerStay(met));
        }
        now = before;
    }
}
