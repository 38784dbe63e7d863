namespace RustbowlRally.Engine;

/// <summary>A game's authored content: its layers, its scenes by build index and its resources by path. It outlives any one run.</summary>
public sealed class ContentLibrary
{
    readonly Dictionary<string, Func<object>> resources = [];

    /// <summary>Layer names in number order. New objects are on layer 0.</summary>
    public IReadOnlyList<string> Layers { get; init; } = ["Default"];

    /// <summary>The narrowest screen, in units, for which the interface is laid out. A narrower window shows it smaller.</summary>
    public float LeastScreenWidth { get; init; }

    public Dictionary<int, SceneDefinition> Scenes { get; } = [];
    public Skin Skin { get; } = new();
    public IEnumerable<string> Paths => resources.Keys;

    /// <summary>A resource that is made on first use, on whichever thread asks, and then kept.</summary>
    public void Add(string path, Func<object> make)
    {
        var made = new Lazy<object>(make);
        AddUnkept(path, () => made.Value);
    }

    /// <summary>A resource whose maker is asked at every load, and so decides itself how long to keep it.</summary>
    public void AddUnkept(string path, Func<object> load) => resources.Add(path, load);

    /// <summary>A template named for the last part of its path.</summary>
    public void AddTemplate(string path, Action<SceneObject> build) => Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public object? Load(string path) => resources.TryGetValue(path, out var load) ? load() : null;
}

/// <summary>The running game's resource store.</summary>
public static class Resources
{
    /// <summary>The resource at that path, or null when nothing is behind it.</summary>
    public static object? Load(string path) => World.Current.Content.Load(path);
}
