namespace RustbowlRally.Engine;

/// <summary>The points of a frame at which the engine's own services run, in order.</summary>
enum Phase
{
    HostCallbacks,

    /// <summary>Once for each physics step, ahead of the components' hooks.</summary>
    BeginStep,

    /// <summary>Once for each physics step, after the components' hooks.</summary>
    Simulate,

    /// <summary>Once a frame, however many steps it had.</summary>
    AfterSteps,
    Input,
    Routines,
    Animation,
    Layout,
    EndOfFrame,
}

/// <summary>State of which a run has one: the physics, the pointer, the voices. It is made on first use and goes with its world.</summary>
abstract class WorldService
{
    internal virtual void Run(Phase phase) { }

    /// <summary>The old scene is gone and the next one is about to be built.</summary>
    internal virtual void OnSceneUnloaded() { }
}

/// <summary>The enabled components of one kind. They join and leave it themselves.</summary>
sealed class Enabled<T> : WorldService
{
    readonly List<T> items = [];

    public static List<T> All => World.Service<Enabled<T>>().items;
}
