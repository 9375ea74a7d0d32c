/*
 * Spares a step the components that override none of the start, update, animate or late-update
 * hooks. Enlist sorts a component by its type's overrides into a start queue and one list per step
 * hook, and its Listed flags mirror those lists. Run first empties the start queue, then drops
 * stopped components, then calls the rest in list order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brimbolt.Engine;

[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Update = 1 << 3,
    Animate = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Resume = 1 << 9,
    Quit = 1 << 10,
}

/// <summary>Runs the first-frame and per-step hooks, in the order in which their components were enabled.</summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, Hook> OverriddenHooks = new();

    private readonly Queue<Component> awaitingStart = new();
    private readonly (Hook Hook, List<Component> List)[] lists = [(Hook.Update, []), (Hook.Animate, []), (Hook.LateUpdate, [])];

    public void Enlist(Component component)
    {
        // Most components are pictures and colliders, and must cost a step nothing.
        var hooks = OverriddenHooks.GetOrAdd(component.GetType(), FindOverrides);
        // A type without a start hook counts as started at once, because Run skips whatever has
        // not started.
        component.HasStarted |= (hooks & Hook.Start) == 0;
        if (!component.HasStarted)
        {
            awaitingStart.Enqueue(component);
        }

        foreach (var (hook, list) in lists)
        {
            // A component switched off and on between two runs is still listed, so it keeps its
            // place and isn't added twice.
            if ((hooks & hook & ~component.Listed) != 0)
            {
                component.Listed |= hook;
                list.Add(component);
            }
        }
    }

    public void StartPending()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            // One that stopped while waiting is passed over here, and enabling it queues it again.
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                component.Call(Hook.Start);
            }
        }
    }

    public void Run(Hook hook)
    {
        StartPending();
        var list = lists[hook switch { Hook.Update => 0, Hook.Animate => 1, _ => 2 }].List;
        DropStopped(list, hook);
        // The count is taken beforehand, so a component enlisted by a hook waits for the next run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { IsRunning: true, HasStarted: true } component)
            {
                component.Call(hook);
            }
        }
    }

    private static void DropStopped(List<Component> list, Hook hook)
    {
        // Compacts in place and keeps the order: of A, stopped B and C, C moves to index 1 and one
        // entry is cut.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
            {
                list[kept++] = list[i];
            }
            else
            {
                list[i].Listed &= ~hook;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// Overriding only OnStart and OnUpdate gives 4 | 8 = 12.
    /// </summary>
    private static Hook FindOverrides(Type type) =>
        new[] { Hook.Start, Hook.Update, Hook.Animate, Hook.LateUpdate }
            .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])
                ?.DeclaringType != typeof(Component))
            .Aggregate(Hook.None, (all, hook) => all | hook);
}
