namespace Tallgrass.Engine;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed class SceneObject : SceneEntity
{
    internal readonly List<Component> components = [];

    private bool destroyed;

    public SceneObject(string name, SceneEntity? parent = null) : this(name, parent, new Transform()) { }

    /// <summary>An object with a special kind of transform, such as a rectangle of the interface.</summary>
    public SceneObject(string name, SceneEntity? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        Layer = parent?.Object.Layer ?? 0;
        IsDormant = Declaration.Note(this);
        transform.Attach(this, parent?.Object.Transform);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>From 0 to 31. An object starts on the layer of the parent it is made under.</summary>
    public int Layer { get; set; }

    /// <summary>Whether the object and everything above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>A root object with this set survives scene loads.</summary>
    public bool OutlivesScenes { get; set; }

    public IReadOnlyList<Component> Components => components;
    public override SceneObject Object => this;
    public override bool IsDestroyed => destroyed;

    /// <summary>Still being declared, or already on its way out: either way it cannot wake.</summary>
    internal bool IsDormant { get; set; }

    private bool ShouldBeActive => IsActiveSelf && !IsDormant && (Transform.Parent?.Object.IsActive ?? true);

    /// <summary>Attaches a component. On an active object its hooks have run by the time this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Scene.Register(component);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty object below this one.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) =>
        new(name, this) { Transform = { LocalPosition = localPosition } };

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || destroyed)
            return;
        IsActiveSelf = active;
        Refresh();
    }

    public void Activate() => SetActive(true);

    public void Deactivate() => SetActive(false);

    /// <summary>Moves this object and everything below it to a layer.</summary>
    public void SetLayerBelow(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.children)
            child.Object.SetLayerBelow(layer);
    }

    /// <summary>Destroys the object and its children at the end of the frame, or after so many seconds of game time.</summary>
    public void Destroy(float after = 0) => Scene.Later(this, after, DestroyNow);

    public void DestroyNow()
    {
        if (destroyed)
            return;
        IsDormant = true;
        Refresh();
        foreach (var component in AllBelow<Component>(includeInactive: true))
            component.Finish();
        MarkDestroyed();
        Transform.Detach();
    }

    /// <summary>Brings the components here and below into line with the switches above them.</summary>
    internal void Refresh()
    {
        if (IsActive == ShouldBeActive)
            return;
        List<Component> affected = [];
        Propagate(affected);
        Component.Sync(affected);
    }

    internal void Propagate(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in Transform.children)
            child.Object.Propagate(affected);
    }

    private void MarkDestroyed()
    {
        destroyed = true;
        foreach (var child in Transform.children)
            child.Object.MarkDestroyed();
    }
}
