namespace RustbowlRally.Engine;

/// <summary>One run of a game. All of the engine's changing state hangs from here, so starting a new world starts afresh.</summary>
public sealed class World
{
    readonly List<WorldService> services = [];
    readonly List<SceneObject> building = [];
    readonly List<Destroyable> doomed = [];
    int buildDepth;

    World(Host host, ContentLibrary content) => (Host, Content, Random) = (host, content, new Random(host.Seeds.Next()));

    /// <summary>Raised once a frame, when everything stands where it is to be seen.</summary>
    public event Action? Drawing;

    public static World Current { get; private set; } = null!;

    public Host Host { get; }
    public ContentLibrary Content { get; }

    /// <summary>The objects without a parent, oldest first.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
    internal Random Random { get; }
    internal Clock.ClockState Clock { get; } = new();
    internal HookSchedule Hooks { get; } = new();

    /// <summary>Replaces the current world with an empty one.</summary>
    public static World Start(Host host, ContentLibrary content) => Current = new(host, content);

    /// <summary>Holds back the hooks of all objects made until the scope is disposed, so that they wake up wired whole.</summary>
    public static BuildScope Building() => new(Current);

    public void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        Run(Phase.HostCallbacks);
        Host.Activity?.BeginFrame();
        while (Clock.TakeStep())
        {
            Run(Phase.BeginStep);
            Hooks.Run(Hook.PhysicsStep);
            Run(Phase.Simulate);
        }
        Run(Phase.AfterSteps);
        Run(Phase.Input);
        Hooks.Run(Hook.Frame);
        Run(Phase.Routines);
        Run(Phase.Animation);
        Hooks.Run(Hook.AfterFrame);
        Run(Phase.Layout);
        Hooks.RunFirstFrames();
        Drawing?.Invoke();
        Run(Phase.EndOfFrame);
        Host.Preferences.SaveWhenDue(Host.Calendar);
        Hooks.RunFirstFrames();
        DestroyDoomed();
        Scenes.SwitchIfReady();
    }

    internal static T Service<T>() where T : WorldService, new()
    {
        if (Slot<T>.World != Current)
        {
            (Slot<T>.Service, Slot<T>.World) = (new T(), Current);
            Current.services.Add(Slot<T>.Service);
        }
        return Slot<T>.Service;
    }

    /// <summary>Registers a new object, and tells whether its hooks are held back.</summary>
    internal bool Adopt(SceneObject created)
    {
        if (buildDepth > 0)
            building.Add(created);
        return buildDepth > 0;
    }

    internal void DestroyLater(Destroyable target) => doomed.Add(target);

    internal void UnloadScene()
    {
        // What an object makes while it is being destroyed belongs to the old scene too.
        while (RootList.Find(root => !root.IsKept) is { } root)
            root.DestroyNow();
        DestroyDoomed();
        for (var i = 0; i < services.Count; i++)
            services[i].OnSceneUnloaded();
    }

    void Run(Phase phase)
    {
        Hooks.RunFirstFrames();
        for (var i = 0; i < services.Count; i++)
            services[i].Run(phase);
    }

    void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    void FinishBuilding()
    {
        if (--buildDepth > 0)
            return;
        var built = building.ToArray();
        building.Clear();
        foreach (var created in built)
            created.IsBeingBuilt = false;
        foreach (var created in built)
            created.RefreshActive();
        foreach (var created in built)
            created.SyncComponents();
    }

    public readonly struct BuildScope : IDisposable
    {
        readonly World world;

        internal BuildScope(World world) => (this.world = world).buildDepth++;

        public void Dispose() => world.FinishBuilding();
    }

    static class Slot<T>
    {
        public static World? World;
        public static T Service = default!;
    }
}
