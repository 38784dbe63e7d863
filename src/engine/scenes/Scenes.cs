namespace RustbowlRally.Engine;

/// <summary>An authored scene.</summary>
/// <param name="Build">Makes the scene's objects, on the main thread.</param>
/// <param name="Prepare">Called on the main thread; starts making the scene's meshes and textures on others.</param>
public sealed record SceneDefinition(Action Build, Func<Task>? Prepare = null);

/// <summary>Scene switching by build index. A load takes effect at the end of a frame and destroys all but the kept objects.</summary>
public static class Scenes
{
    static SceneState State => World.Service<SceneState>();

    /// <summary>The build index of the scene that is running; -1 before the first.</summary>
    public static int Current => State.Current;

    public static void Load(int index) => Request(index, inBackground: false);

    /// <summary>Keeps the present scene running until the next one's content is made.</summary>
    public static void LoadInBackground(int index) => Request(index, inBackground: true);

    /// <summary>Starts making a scene's content ahead of its load, which then has that much less to wait for.</summary>
    public static void Prepare(int index) => World.Current.Content.Scenes.GetValueOrDefault(index)?.Prepare?.Invoke();

    /// <summary>Switches at once. For the host, between frames.</summary>
    public static void Open(int index)
    {
        Load(index);
        SwitchIfReady();
    }

    internal static void SwitchIfReady()
    {
        if (State.Next is not var (index, prepared, inBackground) || (inBackground && !prepared.IsCompleted))
            return;
        State.Next = null;
        Log.Guard(index, prepared, static (index, prepared) =>
        {
            prepared.GetAwaiter().GetResult();
            World.Current.UnloadScene();
            State.Current = index;
            using (World.Building())
                World.Current.Content.Scenes[index].Build();
            // Woken at once, so that between two frames the new scene stands as it will be drawn, not as it was built.
            World.Current.Hooks.RunFirstFrames();
        });
    }

    static void Request(int index, bool inBackground)
    {
        if (World.Current.Content.Scenes.TryGetValue(index, out var scene))
            State.Next = (index, scene.Prepare?.Invoke() ?? Task.CompletedTask, inBackground && !App.Host.WaitsForLoads);
        else
            Log.Error($"There is no scene {index}.");
    }

    sealed class SceneState : WorldService
    {
        public int Current = -1;
        public (int Index, Task Prepared, bool InBackground)? Next;
    }
}
