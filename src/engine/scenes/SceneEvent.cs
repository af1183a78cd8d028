namespace Tallgrass.Engine;

/// <summary>An event without an argument.</summary>
public class SceneEvent : SceneEventBase<Action>
{
    public void Raise()
    {
        var added = Added;
        Bound?.Invoke();
        added?.Invoke();
    }
}

/// <summary>An event that hands its listeners one value.</summary>
public class SceneEvent<T> : SceneEventBase<Action<T>>
{
    public void Raise(T value)
    {
        var added = Added;
        Bound?.Invoke(value);
        added?.Invoke(value);
    }
}
