namespace RustbowlRally.Game;

/// <summary>One pool for each template, so that projectiles and pick-ups are not made anew all through a match.</summary>
public static class Pools
{
    static readonly Dictionary<Template, GameObjectPool> mGameObjectPools = [];

    /// <summary>An idle copy or a new one, switched on with everything below it.</summary>
    public static SceneObject obtain(Template prefab)
    {
        var copy = getPool(prefab).obtain();
        copy.SetActiveRecursively(true);
        return copy;
    }

    public static void free(Template prefab, SceneObject copy)
    {
        copy.SetActiveRecursively(false);
        getPool(prefab).free(copy);
    }

    /// <summary>Forgets the idle copies. They belong to the scene, and go with it.</summary>
    public static void clear() => mGameObjectPools.Clear();

    static GameObjectPool getPool(Template prefab) =>
        mGameObjectPools.TryGetValue(prefab, out var pool) ? pool : mGameObjectPools[prefab] = new(prefab);
}
