namespace RustbowlRally.Game;

/// <summary>The operations on scene objects that many components share.</summary>
public static class MonoUtils
{
    public static void setLayerRecursively(SceneObject obj, int layer)
    {
        foreach (var part in obj.Subtree())
            part.Layer = layer;
    }

    public static SceneObject CreateEmptyGameObject(string name, string tag, int layer) => new(name) { Tag = tag, Layer = layer };

    /// <summary>Leaves out reflections on a low-memory device, for every object that shares this one's materials.</summary>
    public static void SetRendererCubemap(SceneObject dynamicObject)
    {
        foreach (var renderer in dynamicObject.GetAllInChildren<MeshRenderer>())
            renderer.Material.SetFloat(Material.Reflects, GlobalManager.LowDevice ? 0 : 1);
    }

    /// <summary>The object's component of that kind. A missing one is added if <paramref name="create"/> says so.</summary>
    public static T? GetComponent<T>(SceneObject obj, bool create) where T : Component, new() => obj.Get<T>() ?? (create ? obj.Add<T>() : null);
}
