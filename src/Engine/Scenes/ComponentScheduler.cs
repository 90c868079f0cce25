/*
 * Tracks which running components need a start or a per-frame hook, and calls them list by list.
 * Enlist first queues a component for its start; RunStarts then enlists it again for the per-frame
 * hooks its class overrides. Its ListedFor flags mirror its places in the lists, so disabling and
 * re-enabling it between walks adds no second entry.
 */
using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// Member names matter: IfOverridden puts "On" before them to find the methods of Component.
/// </summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Update = 1 << 3,
    LateUpdate = 1 << 4,
    PhysicsStep = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
}

/// <summary>Calls the per-frame hooks of running components, and only those that a component's class overrides.</summary>
internal sealed class ComponentScheduler
{
    private static readonly Dictionary<Type, Hooks> OverridesByType = [];

    private readonly List<Component> starts = [];
    private readonly List<Component> updates = [];
    private readonly List<Component> lateUpdates = [];
    private readonly List<Component> physicsSteps = [];

    public void Enlist(Component component)
    {
        var wanted = component.IsStarted ? OverridesOf(component.GetType()) : Hooks.Start;
        // With Update and LateUpdate wanted (8 | 16) and Update already listed (8), only
        // LateUpdate (16) is missing.
        var missing = wanted & ~component.ListedFor;
        component.ListedFor |= missing;

        if ((missing & Hooks.Start) != 0)
            starts.Add(component);
        if ((missing & Hooks.Update) != 0)
            updates.Add(component);
        if ((missing & Hooks.LateUpdate) != 0)
            lateUpdates.Add(component);
        if ((missing & Hooks.PhysicsStep) != 0)
            physicsSteps.Add(component);
    }

    public void RunStarts()
    {
        // A start may bring more components to life; they start in this frame too.
        for (var i = 0; i < starts.Count; i++)
        {
            var component = starts[i];
            // Cleared even if the component has stopped, so that enabling it again can queue its
            // start anew.
            component.ListedFor &= ~Hooks.Start;
            if (!component.IsRunning)
                continue;

            // Must precede Enlist, which would otherwise queue another start.
            component.IsStarted = true;
            Enlist(component);
            component.Call(Hooks.Start);
        }

        starts.Clear();
    }

    public void RunUpdates() => Run(updates, Hooks.Update);

    public void RunLateUpdates() => Run(lateUpdates, Hooks.LateUpdate);

    public void RunPhysicsSteps() => Run(physicsSteps, Hooks.PhysicsStep);

    // Components that have stopped leave the list here rather than when they stop, which keeps it safe to walk.
    private static void Run(List<Component> listed, Hooks hook)
    {
        var kept = 0;
        // Count is read afresh each round, so components enlisted by a hook are called in this
        // same walk.
        for (var i = 0; i < listed.Count; i++)
        {
            var component = listed[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~hook;
                continue;
            }

            // Closes gaps in order: if B of A, B, C has stopped, C moves to index 1 and the last
            // slot is cut.
            if (kept != i)
                listed[kept] = component;
            kept++;
            component.Call(hook);
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }

    private static Hooks OverridesOf(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out var hooks))
        {
            hooks =
                IfOverridden(type, Hooks.Update) | IfOverridden(type, Hooks.LateUpdate) | IfOverridden(type, Hooks.PhysicsStep);
            OverridesByType[type] = hooks;
        }

        return hooks;
    }

    private static Hooks IfOverridden(Type type, Hooks hook)
    {
        var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        // An inherited method that no subclass overrides still reports Component as its declaring
        // type.
        return method?.DeclaringType == typeof(Component) ? Hooks.None : hook;
    }
}
