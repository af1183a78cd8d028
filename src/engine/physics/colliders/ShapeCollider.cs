namespace Tallgrass.Engine;

/// <summary>A collider that is one shape and moves with its object.</summary>
public abstract class ShapeCollider : Collider
{
    /// <summary>
    /// Makes this a hit zone of the body above it: only rays meet it, and it may ride on a bone at no cost until one comes near.
    /// Read when the collider is enabled.
    /// </summary>
    public bool raysOnly;

    private ShapeProxy? proxy;

    /// <summary>The shape as it stands in the world now.</summary>
    public abstract Volume Volume { get; }

    /// <summary>What was inside this trigger at the last physics step.</summary>
    internal List<Collider>? Inside { get; set; }

    internal ulong Id => proxy?.Id ?? 0;

    private protected float LargestScale
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    internal virtual bool Intersect(Vector3 from, Vector3 direction, out float distance, out Vector3 normal) =>
        RayTests.Intersect(Volume, from, direction, out distance, out normal);

    private protected override void Enter(CollisionSpace space)
    {
        if (raysOnly && Body != null)
        {
            (Body.HitZones ??= new(Body, space)).Add(this);
            return;
        }
        space.AddMoving(proxy = new(this, space.NewId()));
        if (!raysOnly)
            Body?.Solids.Add(this);
    }

    private protected override void Leave(CollisionSpace space)
    {
        if (proxy != null)
            space.RemoveMoving(proxy);
        proxy = null;
        Inside = null;
        Body?.Solids.Remove(this);
        Body?.HitZones?.Remove(this);
    }
}
