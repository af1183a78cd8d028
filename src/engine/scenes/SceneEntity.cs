namespace Tallgrass.Engine;

/// <summary>An object, or something that belongs to one. From any of them the object's components can be reached.</summary>
public abstract class SceneEntity
{
    public abstract SceneObject Object { get; }

    /// <summary>Destroyed things keep their last values, but fail <see cref="Liveness.IsAlive"/>.</summary>
    public abstract bool IsDestroyed { get; }

    /// <summary>The first such component on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Object.components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that this object cannot do without.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Object.Name} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Object.Transform.Parent?.GetAbove<T>();

    /// <summary>The first such component on this object or below it, in hierarchy order.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        foreach (var child in Object.Transform.children)
        {
            if (found == null && (includeInactive || child.Object.IsActiveSelf))
                found = child.GetBelow<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Every such component on this object and below it, in hierarchy order.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(Object, includeInactive, found);
        return found;
    }

    public override string ToString() => $"{Object.Name} ({GetType().Name})";

    private static void Collect<T>(SceneObject from, bool includeInactive, List<T> found)
    {
        foreach (var component in from.components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in from.Transform.children)
        {
            if (includeInactive || child.Object.IsActiveSelf)
                Collect(child.Object, includeInactive, found);
        }
    }
}
