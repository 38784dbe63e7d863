/*
 * Decides which components get the per-frame calls, and in what order. Component.Sync reports each
 * start or stop to Update, which queues a component for its first frame or, once it has had that,
 * enters it in the list of each repeating hook that its class overrides. Run empties the
 * first-frame queue before it walks a hook's list. A stopped component keeps its place in a list,
 * is passed over, and is dropped when a later run tidies the list.
 */
using System.Reflection;

namespace RustbowlRally.Engine;

/// <summary>
/// The repeating hooks depend on both name and value: OverriddenBy looks for a method called "On"
/// plus the name, and HookSchedule.Run turns the bit into a list index.
/// </summary>
[Flags]
enum Hook
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    AfterFrame = 4,
    PhysicsStep = 8,
    DrawMarkers = 16,
    Created = 32,
    Enabled = 64,
    Disabled = 128,
    Destroyed = 256,
}

/// <summary>Who is called each frame: only running components that override the hook, in the order they came to exist.</summary>
sealed class HookSchedule
{
    static readonly Hook[] Repeating = [Hook.Frame, Hook.AfterFrame, Hook.PhysicsStep, Hook.DrawMarkers];
    static readonly Dictionary<Type, Hook> Overrides = [];

    readonly HookList[] lists = [.. Repeating.Select(hook => new HookList(hook))];
    readonly PriorityQueue<Component, long> firstFrames = new();
    long components;

    public long NextOrder() => components++;

    /// <summary>The component has begun or ceased to run.</summary>
    public void Update(Component component)
    {
        if (!component.HadFirstFrame)
        {
            if (component.IsRunning)
                firstFrames.Enqueue(component, component.Order);
            return;
        }
        var overridden = OverriddenBy(component.GetType());
        foreach (var list in lists)
            if ((overridden & list.Hook) != 0)
                list.Update(component);
    }

    public void RunFirstFrames()
    {
        while (firstFrames.TryDequeue(out var component, out _))
        {
            // A component switched off and on again before its first frame is queued twice, and
            // the second entry is skipped here.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            // Set before the call, so that a hook which toggles its own component does not queue
            // it again.
            component.HadFirstFrame = true;
            component.Call(Hook.FirstFrame);
            Update(component);
        }
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        // Frame is 2, so Log2 gives 1 and the index is 0; DrawMarkers is 16, which gives 4 and
        // index 3. Repeating must list the hooks in the order of their bits.
        lists[BitOperations.Log2((uint)hook) - 1].Run();
    }

    static Hook OverriddenBy(Type type)
    {
        if (Overrides.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in Repeating)
            if (type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
                hooks |= hook;
        return Overrides[type] = hooks;
    }

    sealed class HookList(Hook hook)
    {
        readonly List<Component> members = [];
        bool changed;

        public Hook Hook => hook;

        public void Update(Component component)
        {
            changed = true;
            if (!component.IsRunning || (component.Listed & hook) != 0)
                return;
            component.Listed |= hook;
            members.Add(component);
        }

        public void Run()
        {
            if (changed)
                Tidy();
            // The count is taken first, so a component that joins during the walk waits for the
            // next run.
            for (int i = 0, count = members.Count; i < count; i++)
                if (members[i].IsRunning)
                    members[i].Call(hook);
        }

        void Tidy()
        {
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].IsRunning)
                    members[kept++] = members[i];
                else
                    members[i].Listed &= ~hook;
            }
            // Orders 5, 9 and 3 with 9 stopped become 5 and 3 here, then 3 and 5 by the sort.
            members.RemoveRange(kept, members.Count - kept);
            members.Sort(static (a, b) => a.Order.CompareTo(b.Order));
            changed = false;
        }
    }
}
