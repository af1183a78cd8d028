using System.Collections;

namespace Tallgrass.Engine;

/// <summary>
/// An event with two kinds of listener: those that the scene binds, which stay, and those that code adds and removes.
/// A declaration binds with <see cref="Bind"/>, or in an initializer: <c>onOpened = { lamp.Activate }</c>.
/// </summary>
public abstract class SceneEventBase<TListener> : ISceneEvent where TListener : Delegate
{
    protected TListener? Bound { get; private set; }
    protected TListener? Added { get; private set; }

    public bool HasListeners => Bound != null || Added != null;

    public void Bind(TListener listener) => Bound = (TListener)Delegate.Combine(Bound, listener);

    /// <summary>The same as <see cref="Bind"/>; this is the name that initializers call.</summary>
    public void Add(TListener listener) => Bind(listener);

    public void AddListener(TListener listener) => Added = (TListener)Delegate.Combine(Added, listener);

    public void RemoveListener(TListener listener) => Added = (TListener?)Delegate.Remove(Added, listener);

    /// <summary>Removes what code added; the scene's bindings stay.</summary>
    public void RemoveAllListeners() => Added = null;

    /// <summary>Makes this the only listener that code added.</summary>
    public void SetListener(TListener listener) => Added = listener;

    void ISceneEvent.Bind(Delegate listener) => Bind((TListener)listener);

    IEnumerator IEnumerable.GetEnumerator() => (Bound?.GetInvocationList() ?? []).GetEnumerator();
}
