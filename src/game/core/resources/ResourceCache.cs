namespace RustbowlRally.Game;

/// <summary>Loads resources by path. One of another kind than was asked for is an invalid cast, and is not kept.</summary>
static class ResourceCache
{
    static readonly Dictionary<string, object> kept = [];

    public static T? Load<T>(string path) where T : class => (T?)Resources.Load(path);

    /// <summary>Loads once for the whole run. A path with nothing behind it is tried again at the next call.</summary>
    public static T? Kept<T>(string path) where T : class
    {
        if (kept.TryGetValue(path, out var known))
            return (T)known;
        var loaded = Load<T>(path);
        if (loaded is not null)
            kept[path] = loaded;
        return loaded;
    }
}
