using System.Reflection;

namespace Tallgrass.Engine;

/// <summary>Calls the recurring hooks, each on only those components that override it.</summary>
internal static class Hooks
{
    private static readonly Dictionary<Type, Hook> Overridden = [];

    private static readonly PerRun<Dictionary<Hook, HookList>> Lists = new(() => new HookList[]
    {
        new(Hook.Start, Start),
        new(Hook.PhysicsStep, component => component.OnPhysicsStep()),
        new(Hook.Frame, component => component.OnFrame()),
        new(Hook.LateFrame, component => component.OnLateFrame()),
        new(Hook.GuiPass, component => component.OnGuiPass()),
        new(Hook.Focus, component => component.OnFocus(Input.HasFocus)),
    }.ToDictionary(list => list.Hook));

    public static void Add(Component component)
    {
        var missing = HooksOf(component.GetType()) & ~component.Listed;
        if (component.HasStarted)
            missing &= ~Hook.Start;
        component.Listed |= missing;
        foreach (var list in Lists.Value.Values)
        {
            if ((missing & list.Hook) != 0)
                list.Arrivals.Add(component);
        }
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        Lists.Value[hook].Run();
    }

    /// <summary>
    /// Lets go of what is no longer live. A list lets go of its own whenever it runs, but some run seldom (focus changes), and
    /// would otherwise hold every scene that has been left.
    /// </summary>
    public static void Prune()
    {
        foreach (var list in Lists.Value.Values)
            list.Prune();
    }

    /// <summary>Starts whatever has woken, and whatever wakes by that.</summary>
    public static void RunStarts()
    {
        var starting = Lists.Value[Hook.Start];
        while (starting.Arrivals.Count > 0)
            starting.Run();
    }

    private static void Start(Component component)
    {
        component.HasStarted = true;
        component.OnStart();
    }

    private static Hook HooksOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            if (type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return Overridden[type] = hooks;
    }

    private sealed class HookList(Hook hook, Action<Component> call)
    {
        private readonly List<Component> members = [];

        public Hook Hook => hook;

        /// <summary>Those that woke since the last pass. They wait here so that a pass never sees its list change.</summary>
        public List<Component> Arrivals { get; } = [];

        public void Run()
        {
            Admit();
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                var component = members[i];
                if (component.IsLive)
                    component.Guarded(call);
                if (component.IsLive && (hook != Hook.Start || !component.HasStarted))
                    members[kept++] = component;
                else
                    component.Listed &= ~hook;
            }
            members.RemoveRange(kept, members.Count - kept);
        }

        public void Prune()
        {
            Admit();
            foreach (var component in members)
            {
                if (!component.IsLive)
                    component.Listed &= ~hook;
            }
            members.RemoveAll(component => !component.IsLive);
        }

        private void Admit()
        {
            foreach (var component in Arrivals)
            {
                int index = members.Count;
                while (index > 0 && members[index - 1].Order > component.Order)
                    index--;
                members.Insert(index, component);
            }
            Arrivals.Clear();
        }
    }
}
