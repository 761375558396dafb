/*
 * Sorts running components into one list per frame hook and ticks them from there. Track works out
 * once per type which hooks are overridden, and adds the component to those lists alone. Run ticks
 * one list and then drops what no longer runs, so a dropped component must be tracked again to be
 * called again.
 */
using System.Reflection;

namespace Engine;

/// <summary>Calls the per-frame hooks of running components, in the order they were enabled.</summary>
internal static class Scheduler
{
    /// <summary>
    /// Run indexes this by distance from Hook.Start, so the order here must match the enum's.
    /// </summary>
    private static readonly Phase[] Phases =
        [new(Hook.Start, "OnStart"), new(Hook.Update, "Update"), new(Hook.Animate, "Animate"), new(Hook.LateUpdate, "LateUpdate")];

    // Most components are scenery with no per-frame work; they are listed only for the hooks they override.
    private static readonly Dictionary<Type, Phase[]> PhasesByType = [];

    public static void Track(Component component)
    {
        if (!component.IsRunning)
            return;

        var type = component.GetType();
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = PhasesOf(type);
        foreach (var phase in phases)
            phase.Add(component);
    }

    public static void Run(Hook hook) => Phases[hook - Hook.Start].Run();

    public static void Reset()
    {
        foreach (var phase in Phases)
            phase.Clear();
    }

    private static Phase[] PhasesOf(Type type) => Array.FindAll(Phases, phase => phase.IsOverriddenBy(type));

    private sealed class Phase(Hook hook, string method)
    {
        private readonly List<Component> order = [];
        private readonly HashSet<Component> listed = [];

        /// <summary>
        /// LifetimeScope, for one, overrides OnStart, Update and LateUpdate but not Animate, so it
        /// joins three lists.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);

        public void Add(Component component)
        {
            if (listed.Add(component))
                order.Add(component);
        }

        public void Run()
        {
            // The count is read once, so components added during this pass wait for the next run.
            for (int i = 0, count = order.Count; i < count; i++)
                order[i].Tick(hook);

            // Compacts in place and keeps the order: of A, B, C with B stopped, C moves to index 1
            // and the last entry is cut.
            var kept = 0;
            for (var i = 0; i < order.Count; i++)
            {
                if (order[i].IsRunning)
                    order[kept++] = order[i];
                else
                    listed.Remove(order[i]);
            }

            order.RemoveRange(kept, order.Count - kept);
        }

        public void Clear()
        {
            order.Clear();
            listed.Clear();
        }
    }
}
