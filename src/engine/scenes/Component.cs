namespace Tallgrass.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, called by the engine through its hooks.</summary>
public abstract class Component : SceneEntity
{
    private SceneObject? owner;
    private List<Routine>? routines;
    private bool created;
    private bool destroyed;

    public override SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");
    public override bool IsDestroyed => destroyed;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;
    public int Layer => Object.Layer;

    /// <summary>The component's own switch. Switching it off leaves its routines running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner != null)
                Sync();
        }
    } = true;

    /// <summary>Enabled on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Its fields are still being filled in, so a change is no news to anyone.</summary>
    internal bool IsBeingDeclared => owner == null || owner.IsDormant;

    /// <summary>The hook lists that hold this component. They let go of it lazily, so it may be in them while not live.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Lower numbers wake first among the components that wake together, and come first in each hook.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Removes the component at the end of the frame; its object stays.</summary>
    public void Destroy() => Scene.Later(this, 0, DestroyNow);

    public void DestroyNow()
    {
        Finish();
        Object.components.Remove(this);
    }

    /// <summary>
    /// Runs a routine up to its first wait. It stops when the object is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(new Routine(steps));

    /// <summary>Starts a routine, or resumes one that was stopped.</summary>
    public Routine StartRoutine(Routine routine)
    {
        if (!Object.IsActive || destroyed)
            return routine;
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        if (!routines.Contains(routine))
            routines.Add(routine);
        routine.Start(this);
        return routine;
    }

    public void StopRoutines()
    {
        for (int i = 0; i < routines?.Count; i++)
            routines[i].Stop();
    }

    /// <summary>Calls back after so many seconds of game time, active or not, unless the component is destroyed first.</summary>
    public void After(float seconds, Action action) => Scene.Later(this, seconds, action);

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after everything that woke with it was enabled and before its first frame or physics step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every component's <see cref="OnFrame"/> and the routines.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Once a frame, last of all: the time to write to the interface.</summary>
    protected internal virtual void OnGuiPass() { }

    /// <summary>The window gained or lost the player's attention.</summary>
    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>A collider has come into a trigger on this object.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Each physics step, the first included, for each collider in a trigger on this object.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Not called for a collider that was switched off or destroyed, nor when this object was.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A collider on this object has begun to touch another, and at least one of them is a rigid body's.</summary>
    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(SceneObject to) =>
        owner = owner == null ? to : throw new InvalidOperationException($"{this} is attached already.");

    internal static void Sync(List<Component> components)
    {
        bool ordered = components.Exists(static component => component.Order != 0);
        foreach (var component in ordered ? [.. components.OrderBy(static component => component.Order)] : components)
            component.Sync();
    }

    /// <summary>Runs whichever hooks are owed. Any of them may flip the switches again, so each step looks afresh.</summary>
    internal void Sync()
    {
        if (!created && !destroyed && Object.IsActive)
        {
            created = true;
            Guarded(static component => component.OnCreate());
        }
        if (IsLive != (Enabled && !destroyed && Object.IsActive))
        {
            IsLive = !IsLive;
            if (IsLive)
                Hooks.Add(this);
            Guarded(IsLive ? static component => component.OnEnable() : static component => component.OnDisable());
        }
        if (destroyed || !Object.IsActive)
            StopRoutines();
    }

    internal void Finish()
    {
        if (destroyed)
            return;
        destroyed = true;
        Sync();
        if (created)
            Guarded(static component => component.OnDestroy());
        Scene.Unregister(this);
    }

    /// <summary>Calls a hook; an exception in it is logged and the frame goes on.</summary>
    internal void Guarded(Action<Component> hook) => Guarded(static (component, call) => call(component), hook);

    internal void Guarded<T>(Action<Component, T> hook, T argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }
}
