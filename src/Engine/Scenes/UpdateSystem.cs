/*
 * Enlist files a component under each callback that its class overrides, and each phase of the
 * frame runs the list for one callback. Components that still need their start wait in one shared
 * list, which the next phase to run empties before it calls anything. Each entry remembers the
 * enabling it was made for, so a pass can drop stale entries by itself.
 */
using System.Reflection;

namespace Roadhold.Engine;

/// <summary>Calls the per-frame callbacks of running components, in the order in which they were enabled.</summary>
internal sealed class UpdateSystem : EngineSystem
{
    private readonly List<Component> unstarted = [];
    private readonly CallList fixedUpdates = new(Callback.FixedUpdate);
    private readonly CallList updates = new(Callback.Update);
    private readonly CallList lateUpdates = new(Callback.LateUpdate);
    private readonly Dictionary<Type, CallList[]> listsByType = [];

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            unstarted.Add(component);
        }

        foreach (var list in ListsFor(component.GetType()))
        {
            list.Add(component);
        }
    }

    protected internal override void FixedStep() => Run(fixedUpdates);

    protected internal override void Update() => Run(updates);

    protected internal override void LateUpdate() => Run(lateUpdates);

    private void Run(CallList list)
    {
        // The count is read anew each time round, so a component enlisted by another's start is
        // started in this same loop.
        for (var i = 0; i < unstarted.Count; i++)
        {
            unstarted[i].StartIfDue();
        }

        unstarted.Clear();
        list.Run();
    }

    // A component is only called for the callbacks that its class overrides.
    private CallList[] ListsFor(Type type)
    {
        if (!listsByType.TryGetValue(type, out var lists))
        {
            // The reflection runs once per type; later components of that type share the array.
            listsByType[type] = lists = Array.FindAll([fixedUpdates, updates, lateUpdates], new Overrides(type).Includes);
        }

        return lists;
    }

    private sealed class Overrides(Type type)
    {
        /// <summary>
        /// GetMethod finds the most derived version, so a class that overrides only Update is
        /// declared elsewhere than Component for that one name and joins that list alone. The names
        /// in Callback must match the method names.
        /// </summary>
        public bool Includes(CallList list) =>
            type.GetMethod(list.Callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
    }

    private sealed class CallList(Callback callback)
    {
        private readonly List<(Component Component, int Enabling)> entries = [];

        public Callback Callback => callback;

        public void Add(Component component) => entries.Add((component, component.Enablings));

        // Components enabled during the pass wait for the next one; disabled ones are dropped as they are met.
        public void Run()
        {
            var count = entries.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var entry = entries[i];
                if (entry.Component.IsRunning && entry.Component.Enablings == entry.Enabling)
                {
                    // Kept entries slide down over dropped ones in their old order; kept never
                    // passes i, so no unread entry is overwritten.
                    entries[kept++] = entry;
                    entry.Component.Call(callback);
                }
            }

            // Entries added during the pass lie from count on and move down. With count 5, kept 4
            // and one added, index 4 goes and the new entry takes its place.
            entries.RemoveRange(kept, count - kept);
        }
    }
}
