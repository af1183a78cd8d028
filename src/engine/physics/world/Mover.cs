namespace Tallgrass.Engine;

/// <summary>Moves one body for as long as it stays enabled.</summary>
internal abstract class Mover(Body body)
{
    public Body Body => body;
    public bool IsRetired { get; private set; }

    public virtual void Retire() => IsRetired = true;
}
