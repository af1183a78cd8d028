namespace Tallgrass.Hunt;

/// <summary>Where the animals below this object roam.</summary>
public class AnimalZone : Component
{
    /// <summary>This object's own place when not set.</summary>
    public Transform? center;

    /// <summary>How far the zone reaches along each axis.</summary>
    public float radius = 200;

    protected Vector3 Middle => (center ?? Transform).Position;

    public virtual Vector3 RandomPosition() => Middle + Rng.InCube(radius);

    public bool IsOutOfZone(Transform subject) => subject.Position.DistanceTo(Middle) > radius;
}
