namespace Tallgrass.Foundation;

/// <summary>Destroys its object some time after it was first enabled.</summary>
public sealed class ObjectLifetime : Component
{
    /// <summary>In seconds.</summary>
    public float LifeTime = 1;

    protected override void OnEnable()
    {
        LifeTime = MathF.Max(LifeTime, 0);
        Object.Destroy(after: LifeTime);
    }
}
