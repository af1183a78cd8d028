namespace Tallgrass.Engine;

/// <summary>Lists every component under its own type and each of its base types, so that finding by type needs no walk.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly HashSet<List<Component>> holdingDestroyed = [];

    public List<Component> OfType(Type type) => byType.TryGetValue(type, out var list) ? list : byType[type] = [];

    public void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(SceneEntity); type = type.BaseType!)
            OfType(type).Add(component);
    }

    public void Remove(Component component)
    {
        for (var type = component.GetType(); type != typeof(SceneEntity); type = type.BaseType!)
            holdingDestroyed.Add(OfType(type));
    }

    /// <summary>Lets go of all that were removed, in one pass over each list.</summary>
    public void Sweep()
    {
        foreach (var list in holdingDestroyed)
            list.RemoveAll(static component => component.IsDestroyed);
        holdingDestroyed.Clear();
    }
}
