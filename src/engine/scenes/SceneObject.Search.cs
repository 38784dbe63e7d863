namespace RustbowlRally.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => FindActive(name, static (candidate, name) => candidate.Name == name);

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindWithTag(string tag) => FindActive(tag, static (candidate, tag) => candidate.Tag == tag);

    /// <summary>All such components in the world, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
    {
        List<T> found = [];
        foreach (var root in World.Current.RootList)
            root.GetAllInChildren(includeInactive, found);
        return found;
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in Children)
            if (child.Object.Name == name)
                return child.Object;
        return null;
    }

    /// <summary>This object and all below it, each before its children.</summary>
    public IEnumerable<SceneObject> Subtree() => Children.SelectMany(child => child.Object.Subtree()).Prepend(this);

    /// <summary>The object's first component of that kind, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component without which the object is wrongly built.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() => [.. components.OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it. Inactive means that a flag is off on the way down.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveFlag)
            return null;
        var found = Get<T>();
        for (var i = 0; found is null && i < Children.Count; i++)
            found = Children[i].Object.GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>All such components on this object and below it, in hierarchy order, appended to <paramref name="into"/> if given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
    {
        into ??= [];
        if (!includeInactive && !ActiveFlag)
            return into;
        foreach (var component in components)
            if (component is T match)
                into.Add(match);
        foreach (var child in Children)
            child.Object.GetAllInChildren(includeInactive, into);
        return into;
    }

    static SceneObject? FindActive(string key, Func<SceneObject, string, bool> matches)
    {
        foreach (var root in World.Current.RootList)
            if (root.FindActiveBelow(key, matches) is { } found)
                return found;
        return null;
    }

    SceneObject? FindActiveBelow(string key, Func<SceneObject, string, bool> matches)
    {
        if (!IsActive)
            return null;
        var found = matches(this, key) ? this : null;
        for (var i = 0; found is null && i < Children.Count; i++)
            found = Children[i].Object.FindActiveBelow(key, matches);
        return found;
    }
}
