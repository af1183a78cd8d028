namespace Tallgrass.Foundation;

/// <summary>A component that is reached through a static: the last one created, until any one of its type is destroyed.</summary>
public abstract class SingletoneBehaviour<T> : Component where T : SingletoneBehaviour<T>
{
    public static T? Instance { get; private set; }

    public virtual T? GetInstance() => Instance;

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnDestroy() => Instance = null;
}
